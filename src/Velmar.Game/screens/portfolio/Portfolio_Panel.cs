namespace Velmar.Game;

/// <summary>The game's market screen. It moves no money itself: every trade goes through the order panel.</summary>
internal sealed class Portfolio_Panel : JourneyPanel<PortfolioLayout>
{
    private const double HeaderDelay = 0.5;
    private const int SurpriseSeconds = 30;

    private readonly TradeTimer timer = new();

    public Portfolio_Panel()
    {
        ClosesAtEndGame = true;
        Add(timer);
        Browser.Detail.Buy.Clicked += BuyClick;
        Browser.Detail.Sell.Clicked += SellClick;
        Layout.Charts.Clicked += GraphClick;
        Layout.Shop.Clicked += ShopClick;
        Layout.Close.Clicked += CloseClick;
    }

    public MarketBrowser Browser => Layout.Browser;

    /// <summary>A Trader's time has run out: the screen stays shut until the next stop.</summary>
    public bool locked { get; set; }

    /// <summary>An opponent's power card keeps the screen shut.</summary>
    public bool freeze { get; set; }

    /// <inheritdoc cref="TradeTimer.IsRunning"/>
    public bool traderTimerRunning { get => timer.IsRunning; set => timer.IsRunning = value; }


    /// <summary>Opens on what the player holds, or else on the shares.</summary>
    public override void ShowPanel()
    {
        if (!TryOpen())
        {
            return;
        }

        var holdsActive = MarketBrowser.Held(active: true).Any();
        var active = holdsActive || !MarketBrowser.Held(active: false).Any();
        var showsOwn = holdsActive || active != Browser.ActiveAssets;
        Browser.ActiveAssets = active;
        Browser.Browse(showsOwn ? AssetType.MyAssets : AssetType.Equity);
    }

    /// <summary>Opens the screen after a while, unless the player has rolled on in the meantime.</summary>
    public void ShowPanelDelay(double seconds) => After(seconds, () =>
    {
        if (Game.CanRoll)
        {
            ShowPanel();
        }
    });

    /// <summary>Opens the screen on a product with the order to buy it, unless the screen may not open.</summary>
    public void OpenPurchase(Product product)
    {
        if (TryOpen() || (IsOpen && !IsClosing))
        {
            Browser.Browse(product.assetType, product);
            BuyClick();
        }
    }

    /// <summary>Brings the lists up to date, and the header a moment later.</summary>
    public void UpdatePanel()
    {
        Browser.ShowAssets();
        After(HeaderDelay, () => Layout.ShowFigures(Portfolio));
    }

    public void BuyClick()
    {
        if (Portfolio.totalCash < TradeRefusals.LeastCash)
        {
            Refuse(TradeRefusals.noCashMessage);
        }
        else if (Browser.Selected is { } product)
        {
            OpenOrder(product, isSale: false, TradeRefusals.OfPurchase(product, Market));
            TutorialController.Manager?.DontShowBackBtn(!Game.tutorialMode);
        }
    }

    public void SellClick()
    {
        if (Browser.Selected is { } product)
        {
            OpenOrder(product, isSale: true, TradeRefusals.OfSale(product, Market));
        }
    }

    public void GraphClick() => LeaveFor(Ui.graph_Panel);

    public void ShopClick() => LeaveFor(Ui.shop_Panel);

    public void CloseClick() => CloseAudibly();

    /// <summary>An order never outlives the screen that it was opened from.</summary>
    public override void OffPanel()
    {
        Ui.buySell_Panel.OffPanel();
        base.OffPanel();
    }

    /// <summary>Puts a surprise event's countdown in the place of the ways out.</summary>
    public void SurpiseEventPanel()
    {
        StopRoutines();
        Run(CountSurpriseDown());
    }

    public void StartTradeModeTimer(int val) => timer.Start(val);

    public void StopTradeModeTimer() => timer.Stop();

    protected override void OnCreated()
    {
        Layout.Shop.Active = !Game.IsMultiplayer;
        Layout.MatchClock.Active = Game.IsMultiplayer;
        Layout.Charts.Active = !Game.IsContest;
        ShowSurprise(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var signals = MarketSignals.Current;
        Listen(signals.UnlocksChanged, () => Browser.ShowLocks(type => Record.CanTrade(type, Game.traderMode)));
        Listen(signals.UnlockAcknowledged, ShowClass);
        Listen(signals.OrderExecuted, UpdateIfOpen);
        Listen(GameManager.ResetGame, UpdateIfOpen);
    }

    private static void OpenOrder(Product product, bool isSale, string? refusal)
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.Buy_Sell_Purchase);
        if (refusal is null)
        {
            Ui.buySell_Panel.ShowPanel(product, isSale);
        }
        else
        {
            Refuse(refusal);
        }
    }

    private static void Refuse(string reason) => Ui.message_Panel.ShowPanel(reason, BoxType.MessageBox, "Done");

    private bool TryOpen()
    {
        if (locked && Game.Mode.HasTradeTimer)
        {
            return false;
        }

        if (freeze)
        {
            TradeRefusals.ToastPowerCard();
            return false;
        }

        if (!Open())
        {
            return false;
        }

        Layout.ShowFigures(Portfolio);
        TutorialController.Manager?.DontShowSellButton(!Game.tutorialMode);
        return true;
    }

    private void ShowClass(AssetType type)
    {
        ShowPanel();
        Browser.Browse(type);
    }

    private void UpdateIfOpen()
    {
        if (IsOpen)
        {
            UpdatePanel();
        }
    }

    private void LeaveFor(Panel next)
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
        OffPanel();
        next.ShowPanel();
    }

    private void ShowSurprise(bool shown)
    {
        Layout.timerButtons.Active = shown;
        Layout.allButtons.Active = Layout.Close.Active = !shown;
        Layout.TradeClock.Active = !shown && Game.Mode.HasTradeTimer;
    }

    private IEnumerable<Wait> CountSurpriseDown()
    {
        ShowSurprise(true);
        for (var seconds = SurpriseSeconds; seconds >= 0; seconds--)
        {
            Layout.SurpriseClock.Seconds = seconds;
            yield return Wait.Seconds(1);
        }

        ShowSurprise(false);
    }
}
