namespace Velmar.Game;

/// <summary>A progress bar under what is being loaded and how far that has come.</summary>
internal sealed class LoadingBar : Column
{
    private readonly ProgressBar fill = new();
    private readonly Label percentage = new(TextRole.Strong, "0%") { Color = Palette.Accent };

    public LoadingBar(string caption) : base(Space.Tiny)
    {
        Caption = new Label(TextRole.Small, caption);
        Children.Add([new Row(Space.Medium) { Caption.Grow(), percentage }, fill]);
    }

    public Label Caption { get; }

    public float Value
    {
        get => fill.Value;
        set
        {
            fill.Value = value;
            percentage.Text = $"{(int)(value * 100)}%";
        }
    }
}
