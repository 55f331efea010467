/*
 * Builds a board key by enlarging an IconButton and adding a caption to it; the shorter
 * constructor makes the button from an icon first.
 */
namespace Velmar.Game;

/// <summary>A key beside the board, with its caption on its face under the icon.</summary>
internal sealed class HudTool : Widget
{
    private const float CaptionHeight = 30;

    public HudTool(string name, string caption, Sprite icon) : this(caption, new IconButton(icon) { Name = name }) { }

    public HudTool(string caption, IconButton button)
    {
        button.Width = Extent.ArtSmall;
        button.Height = Extent.ControlLarge + Space.Tiny;
        // The extra 30 at the bottom keeps a strip free under the icon. The caption's negative
        // bottom margin, Hair less 30, then lowers it into that strip.
        button.Padding = button.Padding with { Top = Space.Tiny, Bottom = button.Padding.Bottom + CaptionHeight };
        button.Add(new Label(TextRole.Caption, caption)
        {
            Color = button.Label.Color,
            Anchor = Engine.Anchor.Bottom,
            Margin = new Insets(Bottom: Space.Hair - CaptionHeight),
        });
        Add(Button = button);
    }

    public IconButton Button { get; }
}
