/*
 * Charges gold for a timed view of the opponent's portfolio and closes itself when the time is up.
 * ShowPanel shows the price, SeePortfolio takes the payment and starts the timer, and OnFrame
 * counts it down to zero.
 */
namespace Velmar.Game;

/// <summary>Sells a five-second look at the opponent's portfolio, dearer each time in a journey.</summary>
internal sealed class Bot_Graph_Panel : JourneyPanel<PeekLayout>
{
    private float timer;

    public Bot_Graph_Panel()
    {
        Layout.Close.Clicked += CloseClick;
        Layout.Pay.Clicked += SeePortfolio;
    }

    private static int Price => RivalPrices.Peek(Portfolio.botPortfolioWatchCount);

    public override void ShowPanel()
    {
        Layout.ShowOffer(Price);
        Open();
    }

    public void SeePortfolio()
    {
        var backend = PlayFabManager.Manager!;
        if (backend.velmarGold < Price)
        {
            OffCanvas();
            Ui.shop_Panel.ShowPanel();
            return;
        }

        // Price is worked out afresh from the watch count at each read, so the charge must come
        // before the count goes up, or the player would pay the next look's price.
        backend.SubVelmarGold(Price, showMessagePanel: false);
        Portfolio.botPortfolioWatchCount++;
        Market.SaveData();
        timer = PeekLayout.Seconds;
        MakeGraph();
    }

    public void MakeGraph()
    {
        Layout.ShowChart(Market.botPortfolio);
        Layout.ShowTime(timer);
    }

    public void CloseClick() => OffCanvas();

    public override void OffPanel() => OffCanvas();

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            return;
        }

        timer -= App.Delta;
        Layout.ShowTime(timer);
        if (timer <= 0)
        {
            OffCanvas();
        }
    }
}
