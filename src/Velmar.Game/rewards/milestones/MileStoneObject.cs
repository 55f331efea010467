/*
 * Builds the badge of one milestone and shows its state. The constructor picks one of three
 * arrangements from the room that MilestonesLayout grants, all made of the same medal, goal and
 * reward. Show then sets the look, and it has to be called again whenever the record changes, as
 * the badge doesn't watch the record itself.
 */
namespace Velmar.Game;

/// <summary>The room that a milestone has on its page.</summary>
internal enum BadgeRoom
{
    /// <summary>The page's whole height: a large badge over its texts.</summary>
    Tall,

    /// <summary>A badge beside its texts.</summary>
    Wide,
    /// <summary>
    /// A small badge over its texts, which are set in the smaller type styles.
    /// </summary>
    Tight,
}

/// <summary>One milestone on its page: dim while open, glowing once reached and ticked once collected.</summary>
internal sealed class MileStoneObject : Well
{
    private const float OpenOpacity = 0.45f;

    private readonly Picture badge;
    private readonly IconBadge Success = new(Icons.Check, Palette.RiseFill, Extent.Icon);
    private readonly Box Glow = new()
    {
        Margin = Space.Medium,
        Radius = Corner.Full,
        Shadow = Palette.Gold,
        ShadowBlur = Space.Large,
    };

    public MileStoneObject(Milestone milestone, BadgeRoom room) : base(Space.Tiny)
    {
        Milestone = milestone;
        Name = $"milestone-{milestone.Position}";
        badge = new Picture(MilestoneBadges.Of(milestone.Kind));
        var medal = new Widget { Glow, badge, TierMark(milestone.Position) };
        // Only the chosen arm is evaluated, so the medal is sized and placed once and just one set
        // of texts is created.
        Add(room switch
        {
            BadgeRoom.Tall => new Column(Space.Medium, Align.Center)
            {
                medal.Square(Extent.Art - Space.Tiny),
                Goal(TextRole.Figure),
                Reward(TextRole.Strong),
            }.Centered(),
            BadgeRoom.Wide => new Row(Space.Small)
            {
                medal.Square(Extent.ArtSmall + Space.Small),
                new Column(Space.Tiny) { Goal(TextRole.SmallStrong), Reward(TextRole.Strong) }.Grow(),
            },
            _ => new Column(0, Align.Center)
            {
                medal.Square(Extent.ControlLarge),
                Goal(TextRole.Caption),
                Reward(TextRole.SmallStrong),
            }.Centered(),
        });
        Add(Success.At(Engine.Anchor.TopRight));

        // These helpers make a new control at each call; the arms differ in the text styles they
        // pass.
        Label Goal(TextStyle style) => new(style, milestone.Goal) { Color = Palette.Text };
        RewardAmounts Reward(TextStyle style) => new(milestone.Gold, milestone.Cash, style);
    }

    public Milestone Milestone { get; }
    /// <summary>
    /// The state is kept in the two marks and not in a field, so this and Collected mean something
    /// only after Show has run.
    /// </summary>
    public bool CanBeCollected => Glow.Active;
    public bool Collected => Success.Active;

    public void Show(MilestoneState state)
    {
        // Set before the edge and fill are chosen, because CanBeCollected reads it back.
        Glow.Active = state == MilestoneState.Reached;
        Success.Active = state == MilestoneState.Collected;
        // Only an open milestone is dimmed, to 0.45; reached and collected ones are fully opaque.
        badge.Alpha = state == MilestoneState.Open ? OpenOpacity : 1;
        (Edge, Fill) = CanBeCollected ? (Palette.Gold, Palette.Raised) : (Palette.Hairline, Palette.Well);
    }

    /// <summary>
    /// The small disc in the medal's corner that carries the milestone's position as a number.
    /// </summary>
    private static Box TierMark(int tier) =>
        new Box { Radius = Corner.Full, Fill = Palette.Raised, Edge = Palette.Quiet }
            .Square(Extent.Icon)
            .At(Engine.Anchor.BottomRight)
            .With(new Label(TextRole.Caption, $"{tier}") { Bold = true, Color = Palette.Text }.Centered());
}
