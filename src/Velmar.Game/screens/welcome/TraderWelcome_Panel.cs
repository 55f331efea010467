/*
 * Shows the welcome dialog of a Trader game while the trade timer is stopped. ShowPanel writes the
 * greeting, stops the portfolio panel's timer and opens the dialog. The start button restarts the
 * timer and closes the panel after a short delay, while the rate button closes it at once, opens
 * the store page and spawns the reward. OffCanvas then brings up the event panel.
 */
namespace Velmar.Game;

/// <summary>Greets a Trader, and holds the trade timer until they are ready. The first news follows it.</summary>
internal sealed class TraderWelcome_Panel : Panel
{
    private const double CloseDelay = 0.25;

    private readonly Paragraph welcomeTxt = new(TextRole.Body) { Rich = true };

    public TraderWelcome_Panel()
    {
        var start = new Button(ButtonRole.Accent, "Start trading", Icons.Play).Named("welcome-start");
        var rate = new Button(ButtonRole.Secondary, "Rate us", Icons.Star) { Name = "welcome-rate", OnClick = RateUs };
        // Built from the same TradeTime values that the timer uses, so the text follows when they
        // change.
        var clock = $"You have {TradeTime.AtStop} seconds to trade at each stop, and {TradeTime.AtCorner} at a corner. "
            + "Then the die rolls by itself.";
        start.Clicked += CloseClick;
        DefaultControl = start;
        // Going back counts as pressing start, so it runs CloseClick as well.
        start.AnswersBack = true;
        Body.Add(new Dialog(width: Extent.Dialog + Extent.Art)
        {
            Content = new Row(Space.Huge)
            {
                new Picture(Art.Mascot.Wave).Sized(Extent.ArtLarge),
                new Column(Space.Medium)
                {
                    new Label(TextRole.Title, "The market is open"),
                    welcomeTxt,
                    new Well(Space.Small)
                    {
                        new Row(Space.Small)
                        {
                            new Icon(Icons.Timer) { Tint = Palette.Gold },
                            new Paragraph(TextRole.Small, clock).Grow(),
                        },
                    },
                    new Row(Space.Small) { rate, start.Grow() },
                }.Grow(),
            },
        });
    }

    /// <summary>
    /// Looked up on each use, and it needs a GameManager to exist by then.
    /// </summary>
    private static UIManager Screens => GameManager.Manager!.uiManager;

    public override void ShowPanel()
    {
        var place = GameManager.Manager!.IsContest ? "Contest" : "world of trading";
        welcomeTxt.Text = $"<color=#FFCE00>Hey Trader, Welcome to the {place}!</color> "
            + "Navigate markets, make timely decisions, and maximize profits. Let the journey begin!";
        Screens.portfolio_Panel.StopTradeModeTimer();
        // Shows the full corner time while the timer is stopped. CloseClick starts it with the
        // same value, so the count begins at the figure on display.
        TradeTimer.Show(TradeTime.AtCorner);
        Open();
    }

    public void CloseClick()
    {
        // Keeps the pointer from pressing anything during the delay, and tells RateUs that the
        // panel is already closing.
        Body.IgnoresPointer = true;
        Screens.portfolio_Panel.StartTradeModeTimer(TradeTime.AtCorner);
        After(CloseDelay, OffPanel);
    }

    public void RateUs()
    {
        // Ignores a click that comes when the panel is closed or while CloseClick is waiting to
        // close it.
        if (!IsOpen || Body.IgnoresPointer)
        {
            return;
        }

        OffPanel();
        App.Devices.Browser.Open(App.Get<GameSettings>().AndroidStorePage);
        this.Spawn(() => RatingReward.Pay(this));
    }

    public override void OffCanvas()
    {
        // The panel is put away before the event panel opens. Doing this here and not in a click
        // handler ties it to the closing itself.
        base.OffCanvas();
        Screens.event_Panel.ShowPanel(true);
    }
}
