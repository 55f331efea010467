namespace Velmar.Game;

/// <summary>One step of a reward ladder: what it takes, what it pays, and a tick once it is passed.</summary>
internal sealed class RewardStep : Well
{
    private readonly IconBadge tick = new(Icons.Check, Palette.RiseFill, Extent.Icon) { Active = false };

    public RewardStep(string caption, Sprite art, Widget reward, float artSize) : base(Space.Small)
    {
        Weight = 1;
        Add(new Column(Space.Small, Align.Center)
        {
            new Label(TextRole.Small, caption),
            new Picture(art).Square(artSize),
            reward,
        });
        Add(tick.With(new PopUpAnim()).At(Engine.Anchor.TopRight));
        tick.Offset = new Vector2(Space.Medium, -Space.Medium);
    }

    public bool Ticked
    {
        get => tick.Active;
        set => tick.Active = value;
    }

    public bool Highlighted
    {
        set => (Edge, Fill, Shadow) = value
            ? (Palette.Gold, Palette.Raised, Palette.Gold.Faded(0.5f))
            : (Palette.Hairline, Palette.Well, Ink.None);
    }
}
