namespace Velmar.Game;

/// <summary>How full a contest is: green while more than half of its slots are free, then red.</summary>
internal sealed class SlotBar : Row
{
    private const float Crowded = 0.5f;

    private readonly ProgressBar bar = new() { Height = Space.Tiny + Space.Hair };
    private readonly Label spots = new(TextRole.Small) { Name = "spots" };

    public SlotBar() : base(Space.Small) => Children.Add([bar.Grow(), spots]);

    public void Show(int filled, int slots)
    {
        spots.Text = $"{filled}/{slots} spots";
        bar.Value = (float)filled / slots;
        bar.Fill = bar.Value < Crowded ? Palette.RiseFill : Palette.FallFill;
    }
}
