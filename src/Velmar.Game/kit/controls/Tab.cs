namespace Velmar.Game;

/// <summary>
/// One choice of a <see cref="ToggleGroup"/>: a tab, a filter or a preset amount. It is gold while chosen.
/// </summary>
internal class Tab : Checkable
{
    private readonly Row content;

    public Tab(string text, Sprite? icon = null)
    {
        Height = Extent.ControlSmall + Space.Tiny;
        Padding = Insets.Symmetric(Space.Medium, 0);
        Icon.Sprite = icon;
        Icon.Active = icon is not null;
        Label.Text = text;
        Add(content = new Row(Space.Small) { Justify = Align.Center, Children = { Icon, Label } });
    }

    public Label Label { get; } = new(TextRole.Body) { Weight = 1, Shrinks = true };
    public Icon Icon { get; } = new(null);

    /// <summary>A tall, left-aligned tab without a fill of its own, for a side bar.</summary>
    public bool InSideBar
    {
        get;
        init => (field, Height, content.Justify) = value
            ? (true, Extent.Control, Align.Start)
            : (false, Height, Align.Center);
    }

    protected override void OnStateChanged()
    {
        var ink = IsOn ? Palette.Night : Interactable ? Palette.Text : Palette.Quiet.Faded(0.5f);
        (Label.Color, Icon.Tint) = (ink, ink);
    }

    protected override void Draw(Painter painter)
    {
        if (IsOn)
        {
            painter.Shadow(Area.Shifted(0, Space.Hair), Corner.Small, Space.Small, Palette.Shadow);
            painter.Box(Area, Corner.Small, Palette.AccentFill);
        }
        else
        {
            var strength = IsPressed ? 1 : float.Lerp(InSideBar ? 0 : 0.6f, 1, Hover);
            painter.Box(Area, Corner.Small, Palette.Raised.Faded(strength));
            painter.Outline(Area, Corner.Small, Palette.Hairline.Faded(strength), Extent.Hairline);
        }

        if (ShowsFocus)
        {
            painter.FocusRing(Area, Corner.Small);
        }
    }
}
