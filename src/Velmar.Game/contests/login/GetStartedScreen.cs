/*
 * Builds a fixed column in its constructor: the hub button, artwork, a slogan, a card of three
 * selling points and two buttons. It keeps no state. Both buttons come from LoginForm.Link and
 * call GoTo on the given PhoneLogin when pressed, so changing the step is left to that object.
 */
namespace Velmar.Game;

/// <summary>What a visitor without a contest account sees first.</summary>
internal sealed class GetStartedScreen : Column
{
    public GetStartedScreen(PhoneLogin login) : base(Space.Medium)
    {
        Padding = Space.Medium;
        Children.Add(
        [
            EarnFrame.HubButton().At(Engine.Anchor.Left),
            new Picture(Art.Hub.Earn).Grow(),
            new Label(TextRole.Title, "Trade. Compete. Earn.") { TextAlign = Align.Center },
            new Paragraph(TextRole.Quiet, "One market year. One leaderboard.", Align.Center),
            new Card
            {
                new Column(Space.Medium)
                {
                    Point(Icons.Ticket, Palette.Action, "Pick a contest", "For Velmar Gold or for rupees"),
                    Point(Icons.ChartLineUp, Palette.Green, "Grow your portfolio", "Your best year is your score"),
                    Point(Icons.Gift, Palette.Orange, $"Start with ₹{TicketPrices.SignupBonus}", "In ticket discounts"),
                },
            },
            LoginForm.Link(login, LoginStep.SignUp, "Get Started", ButtonRole.Accent),
            LoginForm.Link(login, LoginStep.LogIn, "I already have an account"),
        ]);
    }

    /// <summary>
    /// The badge has the same size in each row and only the text column grows, so the titles line
    /// up whatever their length.
    /// </summary>
    private static Row Point(Sprite icon, Ink color, string title, string detail) => new(Space.Medium)
    {
        new IconBadge(icon, color, Extent.ControlSmall + Space.Tiny),
        new Column { new Label(TextRole.Strong, title), new Label(TextRole.Small, detail) }.Grow(),
    };
}
