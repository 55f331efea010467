/*
 * Lays out the share dialog and exposes its parts, so that the panel owning it can fill in the
 * picture and text and handle the clicks.
 */
namespace Velmar.Game;

/// <summary>What is being shared, and the two things that can be done with it.</summary>
internal sealed class ShareLayout : Dialog
{
    /// <summary>
    /// The widgets already exist here, since property initializers run before the constructor's
    /// body.
    /// </summary>
    public ShareLayout() : base("Share", closable: true) => Content = new Column(Space.Medium)
    {
        Preview,
        new Well { Text },
        new Row(Space.Medium) { Save.Grow(), Copy.Grow() },
    };

    public Picture Preview { get; } = new() { Height = Extent.ArtLarge + Extent.Control, Radius = Corner.Small };
    public Label Text { get; } = new Paragraph(TextRole.Small) { Color = Palette.Text, MaxHeight = Extent.ArtLarge };
    public Button Copy { get; } = new(ButtonRole.Primary, "Copy text", Icons.Copy) { Name = "copy" };
    public Button Save { get; } = new(ButtonRole.Secondary, "Save picture", Icons.DownloadSimple) { Name = "save" };
}
