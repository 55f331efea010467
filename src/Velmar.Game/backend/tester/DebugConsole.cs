/*
 * Mirrors the app's log as a column of labels that lets the pointer through. It starts inactive;
 * TesterTool switches it on and off.
 */
namespace Velmar.Game;

/// <summary>The last lines of the log, over the game.</summary>
internal sealed class DebugConsole : Box
{
    private const float ConsoleWidth = 720;

    private readonly Column lines = new();
    private IReadOnlyList<string>? shown;

    public DebugConsole()
    {
        Active = false;
        IgnoresPointer = true;
        Width = ConsoleWidth;
        Anchor = Engine.Anchor.TopLeft;
        Fill = Palette.Night.Faded(0.75f);
        Radius = Corner.Tiny;
        Padding = Space.Tiny;
        Margin = Space.Tiny;
        Add(lines);
    }

    protected override void OnFrame()
    {
        // Compares references, not contents: the labels are rebuilt only when the log hands out
        // another list object. A list changed in place would go unnoticed.
        if (shown != App.Log.Lines)
        {
            shown = App.Log.Lines;
            lines.Children.Replace(shown.DefaultIfEmpty("The log is empty.").Select(Line));
        }
    }

    /// <summary>
    /// Line breaks become spaces, so a multi-line entry takes one row.
    /// </summary>
    private static Label Line(string text) =>
        new(TextRole.Caption, text.ReplaceLineEndings(" ")) { Color = Palette.White, Ellipsis = true };
}
