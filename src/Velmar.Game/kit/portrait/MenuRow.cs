namespace Velmar.Game;

/// <summary>A line of a menu: an icon on a coloured disc, what it leads to, and an arrow or a switch.</summary>
internal sealed class MenuRow : Tile
{
    public MenuRow(Sprite icon, Ink color, string title, string detail = "", Widget? end = null)
    {
        Fill = Palette.CardFill;
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Title.Text = title;
        Detail.Text = detail;
        Detail.Active = detail.Length > 0;
        Add(new Row(Space.Medium)
        {
            new IconBadge(icon, color, Extent.ControlSmall),
            new Column { Title, Detail }.Grow(),
            end ?? new Icon(Icons.CaretRight, Extent.IconSmall) { Tint = Palette.Quiet },
        });
    }

    public Label Title { get; } = new(TextRole.Body);

    public Label Detail { get; } = new(TextRole.Caption);
}
