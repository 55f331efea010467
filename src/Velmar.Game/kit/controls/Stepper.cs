namespace Velmar.Game;

/// <summary>A value between a minus and a plus button, which are named after it.</summary>
internal sealed class Stepper : Row
{
    private readonly Label value = new(TextRole.Strong) { TextAlign = Align.Center, Width = Extent.ArtSmall };
    private readonly IconButton minus = new(Icons.Minus, size: Extent.ControlSmall);
    private readonly IconButton plus = new(Icons.Plus, size: Extent.ControlSmall);

    public Stepper(string name) : base(Space.Tiny)
    {
        Children.Add([minus.Named($"{name}-minus"), value.Named(name), plus.Named($"{name}-plus")]);
        minus.Clicked += () => Stepped?.Invoke(false);
        plus.Clicked += () => Stepped?.Invoke(true);
    }

    /// <summary>Raised with true for plus.</summary>
    public event Action<bool>? Stepped;

    /// <summary>Shows a value, and disables the button that would change nothing.</summary>
    public void Show(string text, Func<bool, bool> canStep)
    {
        value.Text = text;
        minus.Interactable = canStep(false);
        plus.Interactable = canStep(true);
    }
}
