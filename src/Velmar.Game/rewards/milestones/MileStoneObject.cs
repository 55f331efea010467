namespace Velmar.Game;

/// <summary>One milestone on its page: dim while open, glowing once reached and ticked once collected.</summary>
internal sealed class MileStoneObject : Well
{
    private const float OpenOpacity = 0.4f;

    private readonly Picture badge;
    private readonly Box Glow = new() { Radius = Corner.Full, Shadow = Palette.Gold, ShadowBlur = Space.Large };
    private readonly IconBadge Success = new(Icons.Check, Palette.RiseFill, Extent.Icon);

    /// <param name="roomy">Whether its page has few enough milestones for large badges.</param>
    public MileStoneObject(Milestone milestone, bool roomy) : base(roomy ? Space.Medium : Space.Tiny)
    {
        (Milestone, Name) = (milestone, $"milestone-{milestone.Position}");
        badge = new Picture(MilestoneBadges.Of(milestone.Kind));
        var number = new Label(TextRole.Caption, $"{milestone.Position}") { Bold = true, Color = Palette.Text };
        var tier = new Box { Radius = Corner.Full, Fill = Palette.Raised, Edge = Palette.Quiet }
            .Square(Extent.Icon)
            .With(number.Centered());
        Glow.Margin = Space.Small;
        Add(new Column(roomy ? Space.Small : 0, Align.Center)
        {
            Justify = Align.Center,
            Children =
            {
                new Widget { Glow, badge, tier.At(Engine.Anchor.BottomRight) }
                    .Square(roomy ? Extent.ArtSmall + Space.Large : Extent.Control),
                new Label(roomy ? TextRole.Strong : TextRole.Caption, milestone.Goal) { Color = Palette.Text },
                new RewardAmounts(milestone.Gold, milestone.Cash, roomy ? TextRole.Strong : TextRole.SmallStrong),
            },
        });
        Add(Success.At(Engine.Anchor.TopRight));
    }

    public Milestone Milestone { get; }
    public bool CanBeCollected => Glow.Active;
    public bool Collected => Success.Active;

    public void Show(MilestoneState state)
    {
        (Glow.Active, Success.Active) = (state == MilestoneState.Reached, state == MilestoneState.Collected);
        badge.Alpha = state == MilestoneState.Open ? OpenOpacity : 1;
        (Edge, Fill) = CanBeCollected ? (Palette.Gold, Palette.Raised) : (Palette.Hairline, Palette.Well);
    }
}
