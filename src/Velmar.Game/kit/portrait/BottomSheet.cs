namespace Velmar.Game;

/// <summary>A card that rises from the bottom edge of the portrait canvas, for one short decision.</summary>
internal class BottomSheet : Panel
{
    private readonly Widget slot = new();
    private readonly Card card;

    public BottomSheet(string title, int order = Layers.Panel) : base(order)
    {
        Close.Clicked += OffPanel;
        Heading.Text = title;

        // The lower corners hang out of the canvas, so that only the upper ones show as round.
        card = new Card
        {
            Anchor = Engine.Anchor.BottomEdge,
            Radius = Corner.Large,
            Margin = new Insets(Bottom: -Corner.Large),
            Padding = new Insets(Space.Large, Space.Large, Space.Large, Space.Large + Corner.Large),
            Children = { new Column(Space.Medium) { new Row(Space.Medium) { Heading.Grow(), Close }, slot } },
        };
        Body.Add(card);
    }

    public Label Heading { get; } = new(TextRole.Figure);

    public IconButton Close { get; } = IconButton.Close();

    public Widget Content
    {
        set => slot.Children.Replace([value]);
    }

    protected override void Pose(float shown)
    {
        Scrim.Alpha = shown;
        Body.Offset = new Vector2(0, (1 - shown) * Viewport.PortraitSize.Y / 2);
        card.Alpha = shown;
    }
}
