/*
 * Presents the current market event, preceded by an explanation page the first time outside trader
 * mode. Bind fills the layout from an event, on creation and on each EventSet signal. ShowPanel
 * opens the dialog and hands over to Present, which picks the page and starts the typing, and then
 * either the countdown or the walkthrough. The buttons close through OffPanel, which uses
 * OffCanvas to stop what is still running, then raises PanelClosedEvent and deals with the
 * tutorial's rewards.
 */
namespace Velmar.Game;

/// <summary>The briefing on the current market event.</summary>
internal sealed class Event_Panel : JourneyPanel<BriefingLayout>
{
    private const float AutoCloseSeconds = 15;
    private const float ReopenDelay = 0.1f;

    private readonly Typewriter explanation = new();
    private readonly Typewriter statement = new();
    private readonly eventUIlManager walkthrough;

    public Event_Panel()
    {
        ClosesAtEndGame = true;
        Children.Add([explanation, statement, walkthrough = new eventUIlManager(Layout.News, Layout.Impacts)]);
        Layout.Close.Clicked += CancelClick;
        Layout.Continue.Clicked += CloseClick;
        Layout.Info.Clicked += walkthrough.infoButton;
        Layout.FinishTyping.Clicked += completeSentence;
        Layout.Explanation.Next.Clicked += CloseForTutThenOn;

        // The first event may still have been on its way when the dots began.
        statement.DotsEnded += () =>
        {
            Ui.gamePlay_Panel.ShowData();
            statement.TypeSentence(Layout.Statement, Market.CurrentEvent.statement);
        };
        statement.Finished += () => Layout.FinishTyping.Active = false;
    }

    /// <summary>Raised by every <see cref="OffPanel"/>.</summary>
    public Signal PanelClosedEvent { get; } = new();

    public override void ShowPanel() => ShowPanel(longIntro: false);

    public void ShowPanel(bool longIntro)
    {
        if (IsOnline)
        {
            PlayerManager.Manager!.SetEventDataMulti();
        }
        else if (Ui.traderWelcome_Panel.IsOpen)
        {
            // Offline, a request made while the trader welcome is open is dropped, not queued.
            return;
        }

        if (!Open())
        {
            return;
        }

        // A reopening or automatic close scheduled earlier would otherwise still fire on the panel
        // just opened.
        CancelDelayedCalls();
        // Has to be worked out before the flag is set below, or the explanation would never show.
        var explains = !Game.traderMode && !Record.eventsTutorialShown;
        if (explains || (Game.traderMode && Market.CurrentEvent.id == Event.NoneId))
        {
            EventManager.Manager!.LoadFirstEvent();
        }

        // In trader mode the right side is false, so the flag keeps its value and the explanation
        // is still to come outside that mode.
        Record.eventsTutorialShown |= !Game.traderMode;
        PlayFabManager.Manager?.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
        Present(explains, longIntro);
    }

    public void Bind(Event news)
    {
        var catalogues = PlayerManager.Manager!.catalogues;
        // Impacts without a product in the catalogues get no row. A lookup gives an empty sequence
        // for a missing key, so both groups can be asked for below even if one has no members.
        var impacts = news.impacts.Where(impact => impact.ProductIn(catalogues) is not null)
            .ToLookup(impact => EventImpactUI.Rises(impact, catalogues));
        Layout.Impacts.Items.Clear();
        foreach (var rising in new[] { true, false })
        {
            Layout.AddGroup(
                rising,
                [.. impacts[rising].Select(impact => new EventImpactUI(impact, catalogues, () => BuyClick(impact)))]);
        }

        Layout.ShowSentiment(news.sentiment == Sentiment.Bearish);
        Layout.Impacts.ScrollToTop();
        // Retypes only for an open panel whose typewriter is idle and whose text differs, so
        // binding the same event again does not restart it.
        if (IsOpen && !statement.isTyping && Layout.Statement.Text != news.statement)
        {
            statement.TypeSentence(Layout.Statement, news.statement);
        }
    }

    /// <summary>
    /// Used by Continue, the automatic close, Buy and the explanation's Next. Unlike CancelClick,
    /// it goes on to the power card tutorial in an online match with power cards, if the preference
    /// is still 0.
    /// </summary>
    public void CloseClick()
    {
        OffPanel();
        if (IsOnline && Match!.powerCards && App.Preferences.GetInt(PowerCardTutorial.ShownPreference) == 0)
        {
            App.Find<PowerCard_Panel>()?.StartTutorial();
        }
    }

    public void CancelClick() => OffPanel();

    public override void OffPanel()
    {
        OffCanvas();
        PanelClosedEvent.Raise();
        if (!Game.tutorialMode)
        {
            return;
        }

        var isGuest = App.Preferences.GetInt(Constants.PreferenceKey.GuestLogin) == 1;
        if (Years == GameCalendar.Quarter && isGuest && !Game.LearnTutorial)
        {
            TutorialController.Manager?.RewardCoinPanel();
        }
        else if (Years == GameCalendar.TraderYears)
        {
            TutorialController.Manager?.CongratsTutorialEnd();
        }
    }

    public override void OffCanvas()
    {
        base.OffCanvas();
        CancelDelayedCalls();
        statement.Stop();
        explanation.Stop();
        walkthrough.closeCanvas();
    }

    public void CloseForTutThenOn()
    {
        CloseClick();
        // Scheduled after CloseClick because OffCanvas cancels delayed calls. By now
        // eventsTutorialShown is set, so the second ShowPanel presents the event.
        After(ReopenDelay, ShowPanel);
    }

    public void completeSentence() => statement.completeSentence();

    /// <summary>Whether the event's words are still on their way, dots included.</summary>
    public bool IsTyping => statement.isTyping;

    protected override void OnCreated() => Bind(PlayerManager.Manager!.CurrentEvent);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(MarketSignals.Current.EventSet, news =>
        {
            // Binds first, so that the panel opens on the new event's rows.
            Bind(news.Event);
            if (news.ShowPanel)
            {
                ShowPanel(longIntro: true);
            }
        });
    }

    private void Present(bool explains, bool longIntro)
    {
        Layout.Explanation.Active = explains;
        Layout.Events.Active = !explains;
        Layout.Info.Active = !explains;
        DefaultControl = explains ? Layout.Explanation.Next : Layout.Continue;
        Layout.Countdown.Hide();
        if (explains)
        {
            var page = Layout.Explanation;
            explanation.TypeSentence(page.Message, EventExplanation.Introduction);
            return;
        }

        Layout.FinishTyping.Active = true;
        // Starts with empty text; the DotsEnded handler then types the statement of whatever event
        // is current at that moment.
        statement.TypeSentence(Layout.Statement, "", isTut: false, isFirstTime: longIntro);
        if (IsOnline || Game.traderMode)
        {
            Layout.Countdown.RunDown(AutoCloseSeconds);
            // Uses the same length as the bar above, so the bar runs out as the panel closes.
            After(AutoCloseSeconds, CloseClick);
        }
        else
        {
            // Only where no clock is running is there time for a walkthrough.
            walkthrough.Begin();
        }
    }

    private void BuyClick(Impacts impact)
    {
        CloseClick();
        Ui.portfolio_Panel.OpenPurchase(impact.ProductIn(Market.Catalogues)!);
    }
}
