/*
 * Takes a surprise event from its warning to its outcome. Bind picks one card at random and opens
 * the warning; the trade button then starts TradingWindow, which swaps this panel for the
 * portfolio, waits, reopens it on the result and applies the shock. The field pending covers that
 * whole span and InWindow only the timed part, and both are cleared together. GamePlay_Panel reads
 * InWindow to hide its trade clock.
 */
namespace Velmar.Game;

/// <summary>A shock inside a quarter. The player gets half a minute to trade, and then one price moves.</summary>
internal sealed class SurpriseEvent_Panel : JourneyPanel<SurpriseLayout>
{
    private const float WindowSeconds = 30;
    private const float PiggySeconds = 1.2f;
    private const string PiggyClip = "surprise_event";

    private readonly Animator piggy;

    /// <summary>The card whose move is still to come.</summary>
    private QuarterCards.QuarterCard? pending;

    public SurpriseEvent_Panel()
    {
        piggy = new Animator(this).Define(PiggyClip, PiggySeconds, Layout.PosePiggyBreak);
        Layout.Trade.Clicked += StartTimer;
        Layout.Done.Clicked += OffPanel;
    }

    /// <summary>Whether the player's time to trade is running.</summary>
    public bool InWindow { get; private set; }

    /// <summary>From the news until the price has moved. A Trader's clock stands still meanwhile.</summary>
    public bool IsUnderWay => pending is not null;

    public void Bind(Event surprise)
    {
        // A surprise that arrives while another is pending is dropped, and one without cards gives
        // nothing to pick from.
        if (IsUnderWay || surprise.cards.Count == 0)
        {
            return;
        }

        pending = App.Random.Pick(surprise.cards);
        Layout.Show(surprise, pending, IsGood(pending));
        ShowPanel(piggyBreak: true);
    }

    public void ShowPanel(bool piggyBreak)
    {
        // The stage follows from pending: a card still to come shows the warning, null shows the
        // result.
        Layout.ShowStage(over: pending is null);
        DefaultControl = pending is null ? Layout.Done : Layout.Trade;
        Open();
        // The flag is set only further down, so the very first showing goes without the animation.
        if (Record.surpriseEventsTutorial && piggyBreak)
        {
            PiggyBreak();
        }

        Record.surpriseEventsTutorial = true;
    }

    public void PiggyBreak() => piggy.Play(PiggyClip);

    public void StartTimer()
    {
        // Checking InWindow keeps a second click from starting another window for the same card.
        if (pending is { } card && !InWindow)
        {
            Run(TradingWindow(card));
        }
    }

    public override void OffPanel() => OffCanvas();

    protected override void OnEnabled() => Listen(MarketSignals.Current.SurpriseEventSet, news => Bind(news.Event));

    protected override void OnDestroyed()
    {
        // The looping sound is otherwise stopped at the end of TradingWindow, which a window cut
        // short does not reach.
        if (InWindow)
        {
            SoundManager.Manager.StopSFX(Constants.SFX.Index_Meter);
        }
    }

    private static bool IsGood(QuarterCards.QuarterCard card) => card.impact == "Positive";

    /// <summary>
    /// Takes the card as an argument because pending is already null when the shock is applied.
    /// </summary>
    private IEnumerable<Wait> TradingWindow(QuarterCards.QuarterCard card)
    {
        InWindow = true;
        MusicManager.Manager.Mute(this);
        SoundManager.Manager.PlayLoopSFX(Constants.SFX.Index_Meter, loop: true);
        OffPanel();
        Ui.portfolio_Panel.ShowPanel();
        Ui.portfolio_Panel.SurpiseEventPanel();
        yield return Wait.Seconds(WindowSeconds);

        (InWindow, pending) = (false, null);
        Ui.portfolio_Panel.OffPanel();
        ShowPanel(piggyBreak: false);
        SurpriseShock.Apply(Portfolio, card);
        // Saving and redrawing come after the shock, so that both take in the moved price.
        Market.SaveData();
        Ui.gamePlay_Panel.ShowData();
        SoundManager.Manager.StopSFX(Constants.SFX.Index_Meter);
        SoundManager.Manager.PlaySoundEffect(IsGood(card) ? Constants.SFX.Green_Tile : Constants.SFX.Bear_Index_Tone);
        MusicManager.Manager.Unmute(this);
        Ui.portfolio_Panel.StopTradeModeTimer();
        Ui.portfolio_Panel.StartTradeModeTimer(TradeTime.AtStop);
    }
}
