/*
 * Offers two ways to make a code: the upper pair of buttons sends the typed code, influencer and
 * value, and the lower pair calls commands that take no input. Each button runs its TesterCommands
 * task through Spawn. The fields are read inside the click handlers, so a press uses the text of
 * that moment.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>The testers' form for creating an influencer's coupon or invite code.</summary>
internal sealed class InviteCreator : EarnPage
{
    private readonly TextField code = new("SUMMER50") { Name = "code", ContentType = ContentType.Alphanumeric };
    private readonly TextField influencer = new("Name") { Name = "influencer", CharacterLimit = Contact.LongestName };
    private readonly TextField bonus = new("50") { Name = "bonus", ContentType = ContentType.Number };

    public InviteCreator() : base("Create a code")
    {
        Content = Scrolling(
            new FormField("Code", code),
            new FormField("Influencer", influencer),
            new FormField("Value", bonus, "₹"),
            Pair(
                Key(ButtonRole.Primary, "Create coupon", () => Tester.CreateCouponCodeV2(code.Text, Owner, Bonus)),
                Key(ButtonRole.Primary, "Create invite", () => Tester.CreateInviteCodeV2(code.Text, Owner, Bonus))),
            new Divider(),
            Pair(
                Key(ButtonRole.Secondary, "Random coupon", () => Tester.CreateCouponCode()),
                Key(ButtonRole.Secondary, "Random invite", () => Tester.CreateInviteCode())));
    }

    /// <summary>
    /// Resolved at each press, not while the page is built, so FirebaseManager.Manager need only
    /// exist by then.
    /// </summary>
    private static TesterCommands Tester => FirebaseManager.Manager!.Tester;

    private string Owner => influencer.Text;

    /// <summary>
    /// Text that is not a whole number within the range of int counts as zero: "50" gives 50, while
    /// an empty field, "12.5" or "99999999999" gives 0.
    /// </summary>
    private int Bonus => int.TryParse(bonus.Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static Row Pair(Button left, Button right) => new(Space.Small) { left.Grow(), right.Grow() };

    /// <summary>
    /// The node's name is derived from the caption, so "Create coupon" becomes "create-coupon";
    /// changing a caption also changes the name.
    /// </summary>
    private Button Key(ButtonRole role, string text, Func<Task> create) =>
        new(role, text) { Name = text.ToLowerInvariant().Replace(' ', '-'), OnClick = () => this.Spawn(create) };
}
