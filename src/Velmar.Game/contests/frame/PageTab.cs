/*
 * Shows one tab whose colours follow IsOn through OnStateChanged, while Draw adds the marks for
 * press, hover and focus.
 */
namespace Velmar.Game;

/// <summary>A tab of the bottom bar: an icon over its name, on a lozenge while its page is on show.</summary>
internal sealed class PageTab : Checkable
{
    private readonly Icon icon;
    private readonly Label label;
    private readonly Box lozenge = new Box { Radius = Corner.Full }.Sized(Extent.ControlLarge, Extent.IconLarge);

    public PageTab(string text, Sprite sprite)
    {
        Weight = 1;
        Padding = Insets.Symmetric(0, Space.Small);
        icon = new Icon(sprite);
        label = new Label(TextRole.Caption, text);
        Add(new Column(Space.Hair, Align.Center) { lozenge.With(icon.Centered()), label });
        // Sets the colours of the first state. It has to come after the icon and the label are
        // made, because it uses both.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        var ink = IsOn ? Palette.Action : Palette.Quiet;
        icon.Tint = ink;
        label.Color = IsOn ? Palette.Text : ink;
        label.Bold = IsOn;
        // The lozenge holds the icon, so when the tab is off its fill is made clear and the
        // lozenge itself stays active.
        lozenge.Fill = Palette.Action.Faded(IsOn ? 0.18f : 0);
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Area, 0, Palette.Hairline.Faded(IsPressed ? 1 : Hover / 2));
        if (ShowsFocus)
        {
            painter.FocusRing(Area.Grown(-Space.Tiny), Corner.Small);
        }
    }
}
