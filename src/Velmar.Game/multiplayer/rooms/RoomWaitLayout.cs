/*
 * Lays out the dialog that both waiting-room panels use. Each panel wires the close button itself,
 * while the start button gets its only handler here.
 */
namespace Velmar.Game;

/// <summary>The look of the two waiting rooms behind the connect screen.</summary>
internal sealed class RoomWaitLayout : Dialog
{
    public RoomWaitLayout() : base("Waiting Room", Extent.DialogNarrow, closable: true) =>
        Content = new Column(Space.Medium)
        {
            new Picture(Art.States.Clock) { Height = Extent.Art },
            new Paragraph(TextRole.Quiet, "Waiting for players…", Align.Center),
            new Row(Space.Medium) { shareBt.Grow(), startBt.Grow() },
        };

    /// <summary>
    /// Left without a handler because the panels differ: the private one attaches sharing, the
    /// public one hides it.
    /// </summary>
    public Button shareBt { get; } = new(ButtonRole.Secondary, "Share", Icons.ShareNetwork) { Name = "share" };
    public Button startBt { get; } =
        new(ButtonRole.Secondary, "Start Game") { Name = "start", OnClick = OnlineMenus.Click };
}
