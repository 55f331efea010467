namespace Velmar.Game;

/// <summary>A button beside the board, over its caption.</summary>
internal sealed class HudTool : Column
{
    public HudTool(string name, string caption, Sprite icon) : this(caption, new IconButton(icon) { Name = name }) { }

    public HudTool(string caption, IconButton button) : base(Space.Hair, Align.Center)
    {
        Width = Extent.ArtSmall - Space.Tiny;
        Add(Button = button);

        // The city passes behind the tools, so the caption brings its own night.
        Add(new Box
        {
            Fill = Palette.Night.Faded(0.7f),
            Radius = Corner.Full,
            Padding = Insets.Symmetric(Space.Tiny, 0),
            Children = { new Label(TextRole.Caption, caption) { Color = Palette.Text } },
        });
    }

    public IconButton Button { get; }
}
