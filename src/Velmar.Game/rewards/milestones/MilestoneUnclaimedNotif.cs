namespace Velmar.Game;

/// <summary>The red dot that says a reward is waiting.</summary>
internal sealed class UnclaimedDot : Box
{
    public UnclaimedDot()
    {
        Width = Height = Space.Medium;
        Radius = Corner.Full;
        Fill = Palette.FallFill;
        Edge = Palette.White;
    }
}

/// <summary>Put on the menu's milestones button: a dot for as long as any milestone waits to be collected.</summary>
internal sealed class MilestoneUnclaimedNotif : Widget
{
    private readonly UnclaimedDot notificationCircle = new() { Name = "unclaimed", Active = false };

    public MilestoneUnclaimedNotif()
    {
        Anchor = Engine.Anchor.TopRight;
        IgnoresPointer = true;
        Offset = new Vector2(Space.Tiny, -Space.Tiny);
        Add(notificationCircle);
    }

    protected override void OnEnabled()
    {
        if (App.Find<DailyRewardsAndMilestone_Panel>() is { } milestonePanel)
        {
            Listen(
                milestonePanel.displayNotification,
                () => notificationCircle.Active = milestonePanel.isUnclaimedRewardPresent);
        }
    }
}
