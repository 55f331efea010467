/*
 * Lets the player browse the market and place orders through a trade desk of its own. Buy or Sell
 * first checks the selected product, then opens either the order dialog or a message with the
 * reason for the refusal. The dialog trades at this same desk and calls UpdatePanel afterwards.
 */
namespace Velmar.Game;

/// <summary>The tutorial's whole market, to look around in. Closing it moves the lesson on.</summary>
internal sealed class TutorialPortfolio_Panel : Panel<PortfolioLayout>
{
    public TutorialPortfolio_Panel()
    {
        Layout.allButtons.Active = Layout.Browser.TabOf(AssetType.MyAssets).Active = false;
        Layout.Browser.Detail.Buy.Clicked += () => OpenOrder(sell: false);
        Layout.Browser.Detail.Sell.Clicked += () => OpenOrder(sell: true);
        Layout.Close.Clicked += CloseClick;
    }

    /// <summary>
    /// Created on first use, as it needs the lesson's stock market manager, which must exist by
    /// then. The check here and the dialog's trade share the one instance.
    /// </summary>
    public TradeDesk Desk => field ??= CreateDesk();

    private static TutorialManager Lesson => TutorialManager.Manager!;

    public override void ShowPanel()
    {
        if (Open())
        {
            // Runs only when Open returns true; otherwise the tab and the figures stay as they
            // are.
            Layout.Browser.Browse(AssetType.Equity);
            Layout.ShowFigures(Lesson.Portfolio);
        }
    }

    public void UpdatePanel()
    {
        Layout.Browser.ShowAssets();
        Layout.ShowFigures(Lesson.Portfolio);
    }

    public void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        OffPanel();
        Lesson.Steps.ShowTutorial();
    }

    private static TradeDesk CreateDesk()
    {
        var desk = new TradeDesk(Lesson.stockMarketManager) { BuysAtCataloguePrice = true };
        desk.HoldingSoldOut += MarketSignals.Current.HoldingSoldOut.Raise;
        return desk;
    }

    private void OpenOrder(bool sell)
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.Buy_Sell_Purchase);
        var product = Layout.Browser.Selected!;
        // Null lets the order go ahead. A purchase is tested with a trial ticket, and an
        // impossible one is put down to too little cash.
        var refusal = sell ? TradeRefusals.OfSale(product, Lesson.stockMarketManager)
            : Desk.Open(product, isSale: false).IsPossible ? null
            : TradeRefusals.About(product, Constants.Messages.notEnoughCash);
        if (refusal is null)
        {
            Lesson.buySellTutorial_Panel.ShowPanel(product, sell);
        }
        else
        {
            Lesson.message_Panel.ShowPanel(refusal, BoxType.MessageBox, "Done");
        }
    }
}
