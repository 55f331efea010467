/*
 * Arranges the message list, an error line and the input row, and leaves the sending to its owner,
 * which wires Input and Send and hands finished lines to AddLine.
 */
namespace Velmar.Game;

/// <summary>A chat at the side of the board: its lines, and a field for the next.</summary>
internal sealed class ChatLayout : Dialog
{
    private const int KeptLines = 100;

    public ChatLayout() : base("Chat", Extent.DialogNarrow, closable: true)
    {
        Width = Extent.DialogNarrow;
        Anchor = Engine.Anchor.RightEdge;
        Content = new Column(Space.Small)
        {
            new Widget { Lines, Empty }.Grow(),
            Error,
            new Row(Space.Small) { Input.Grow(), Send },
        };
    }

    public ScrollList Lines { get; } = new(Space.Tiny);
    public StatusView Empty { get; } = new();
    public Label Error { get; } = new(TextRole.Small) { Color = Palette.Fall, Active = false };
    public TextField Input { get; } =
        new("Type a message") { Name = "chat-input", CharacterLimit = PlainText.ChatLength };
    public IconButton Send { get; } = new(Icons.PaperPlaneRight, ButtonRole.Primary) { Name = "chat-send" };

    public void AddLine(Widget line)
    {
        Empty.Hide();
        Lines.Items.Add(line);
        // Checked after each added line, so one removal is enough: the 101st line pushes out the
        // oldest, at index 0.
        if (Lines.Items.Count > KeptLines)
        {
            Lines.Items[0].Destroy();
        }

        // Comes last so that the new line is in view, even if the reader had scrolled up.
        Lines.ScrollToEnd();
    }

    protected override void OnCreated() =>
        Empty.ShowEmpty(Art.Mascot.Wave, "No messages yet", "Say hello to the table.");
}
