/*
 * Builds a fixed sheet of three illustrated steps once, in the constructor, with the reward taken
 * from CashReferral. ReferAndEarn owns the sheet and wires its info button to the toggle, so that
 * the same button opens and closes it.
 */
namespace Velmar.Game;

/// <summary>Explains the invite scheme in three steps.</summary>
internal sealed class HowToRefer : BottomSheet
{
    public HowToRefer() : base("How it works") => Content = new Column(Space.Medium)
    {
        Step(Icons.ShareNetwork, Palette.Action, "Share your invite code with a friend."),
        Step(Icons.UserCircle, Palette.Violet, "They enter it when they sign up, or later under Refer & Earn."),
        Step(Icons.Gift, Palette.Orange, $"Each of you gets ₹{CashReferral.Reward} at once."),
    };

    public void ToggleState()
    {
        if (IsOpen)
        {
            OffPanel();
        }
        else
        {
            ShowPanel();
        }
    }

    private static Row Step(Sprite icon, Ink color, string text) => new(Space.Medium)
    {
        new IconBadge(icon, color, Extent.ControlSmall),
        new Paragraph(TextRole.Body, text).Grow(),
    };
}
