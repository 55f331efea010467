namespace Velmar.Game;

/// <summary>The last lines of the log, over the game.</summary>
internal sealed class DebugConsole : Box
{
    private const float ConsoleWidth = 720;

    private readonly Column lines = new();
    private IReadOnlyList<string>? shown;

    public DebugConsole()
    {
        (Active, IgnoresPointer, Width, Anchor) = (false, true, ConsoleWidth, Engine.Anchor.TopLeft);
        (Fill, Radius, Padding, Margin) = (Palette.Night.Faded(0.75f), Corner.Tiny, Space.Tiny, Space.Tiny);
        Add(lines);
    }

    protected override void OnFrame()
    {
        if (shown != App.Log.Lines)
        {
            shown = App.Log.Lines;
            lines.Children.Replace(shown.DefaultIfEmpty("The log is empty.").Select(Line));
        }
    }

    private static Label Line(string text) =>
        new(TextRole.Caption, text.ReplaceLineEndings(" ")) { Color = Palette.White, Ellipsis = true };
}
