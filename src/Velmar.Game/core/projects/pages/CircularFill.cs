namespace Velmar.Game;

/// <summary>A ring that fills up to its target shortly after the text beside it has begun.</summary>
internal sealed class CircularFill() : ProgressRing(Extent.Control)
{
    private const float Delay = 0.25f;

    /// <summary>Full circles a second.</summary>
    private const float fillSpeed = 1;

    public float targetFillAmount { get; set; }

    public void LoadingTypewriter_OnTextAnimationComplete() => After(Delay, StartFilling);

    public void StartFilling() => this.Animate(
        targetFillAmount / fillSpeed, share => Value = share * targetFillAmount, Ease.Linear, nameof(Value));
}
