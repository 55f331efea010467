namespace Velmar.Game;

/// <summary>A button beside the board, over its caption.</summary>
internal sealed class HudTool : Column
{
    public HudTool(string name, string caption, Sprite icon) : this(caption, new IconButton(icon) { Name = name }) { }

    public HudTool(string caption, IconButton button) : base(0, Align.Center)
    {
        Width = Extent.ArtSmall - Space.Tiny;
        Children.Add([Button = button, new Label(TextRole.Caption, caption) { Color = Palette.Text }]);
    }

    public IconButton Button { get; }
}
