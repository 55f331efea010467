namespace Velmar.Game;

/// <summary>
/// The draw at every corner: one of four cards moves a product, and the close hands over to the rest of the quarter.
/// It also serves the tutorial scene, which has a market but no game controller.
/// </summary>
internal sealed class QuarterCards_Panel : JourneyPanel<QuarterCardsLayout>
{
    private const float AutoCloseSeconds = 15;
    private const float AfterAutoPickSeconds = 2;
    private const float QuickPickSeconds = 0.5f;
    private const float AfterQuickPickSeconds = 1.5f;
    private const float HostPickSeconds = 10;
    private const float ResultDelay = QuarterCardView.FlipSeconds + QuarterCardsLayout.FlightSeconds + 3;
    private const float RetryDelay = 0.5f;
    private const float TapDelay = 4;
    private const float ResultSeconds = 15;
    private const float OnlineResultSeconds = 5;

    public QuarterCards_Panel()
    {
        Scrim.Fill = Palette.DeepScrim;
        Layout.Continue.Clicked += CloseClick;
        foreach (var card in Layout.Cards)
        {
            card.Clicked += () => OpenCardClick(card);
        }
    }

    /// <summary>Raised once the drawn card has moved the market.</summary>
    public Signal CardOpened { get; } = new();

    /// <summary>Raised at the end of every <see cref="OffPanel"/>, also when the panel was closed already.</summary>
    public Signal PanelClosedEvent { get; } = new();

    /// <summary>A corner was crossed, and a draw is due.</summary>
    public bool isShow { get; set; }

    public bool quarterCardSelected { get; private set; }
    public IReadOnlyList<QuarterCardView> cardViews => Layout.Cards;

    private static bool InGameScene => GameManager.Manager is not null;

    /// <summary>While a retry is being paid for, the quarter must not go on to its news or to the year's end.</summary>
    private static bool IsBeingRetried => InGameScene && Ui.retry_Panel.retrying;

    private static bool IsEventPhase =>
        InGameScene && QuarterCards.DrawsFromEvent(Record.showingEvents, Game.traderMode, Years);

    public override void ShowPanel()
    {
        if (GameManager.Manager is { tutorialMode: true, LearnTutorial: false })
        {
            Ui.event_Panel.OffPanel();
            return;
        }

        if (!isShow || (IsOpen && !IsClosing))
        {
            return;
        }

        // In a match the host has drawn the event for everyone.
        if (InGameScene && !IsOnline)
        {
            EventManager.Manager!.LoadRandomEvent();
            if (!Game.onQuaterTile)
            {
                return;
            }
        }

        Deal();
    }

    /// <summary>
    /// The player's pick. It stops the countdown, so the card stays on show until the player goes on.
    /// </summary>
    public void OpenCardClick(QuarterCardView chosen)
    {
        if (quarterCardSelected)
        {
            return;
        }

        StopRoutines();
        Layout.Countdown.Hide();
        Reveal(chosen);
    }

    /// <summary>Online: unless the player picks first, the host's slot is opened.</summary>
    public void MultiplayerCardSelector(int slot)
    {
        if (IsOpen && !quarterCardSelected)
        {
            StopRoutines();
            Layout.Countdown.RunDown(HostPickSeconds);
            Run(MultiplayerCardSelect(slot));
        }
    }

    /// <summary>Hurries the draw: picks a card if none was picked, and closes.</summary>
    public void StopQuarterCards()
    {
        StopRoutines();
        Run(PickAndClose(QuickPickSeconds, AfterQuickPickSeconds));
    }

    public void CloseClick()
    {
        if (!IsBeingRetried)
        {
            OffPanel();
        }
    }

    public override void OffPanel()
    {
        if (IsOpen && !IsClosing)
        {
            base.OffPanel();
            EndDraw();
            if (InGameScene)
            {
                NoteEventsReached();
                GoOn();
            }
        }

        PanelClosedEvent.Raise();
    }

    /// <summary>Puts the draw to rest without going on, after a retry has taken the pawn back.</summary>
    public void ResetResultPanel()
    {
        EndDraw();
        Layout.Rest();
    }

    public void GameManager_EndGame()
    {
        // Whatever follows a draw would open over the results.
        base.OffPanel();
        EndDraw();
    }

    protected override void OnEnabled() => Listen(GameManager.EndGame, GameManager_EndGame);

    /// <summary>From the second year on, an Investor's draws come from the market events.</summary>
    private static void NoteEventsReached() =>
        Record.showingEvents |= !Game.traderMode && Years >= GameCalendar.FirstYearOfEvents;

    private static void GoOn()
    {
        if (Years % 1 != 0 && IsOnline)
        {
            Ui.event_Panel.ShowPanel(longIntro: true);
        }
        else if (Years % 1 != 0)
        {
            Game.SinglePlayerQuarterFlow();
            Market.AddQuarterValueGraph(Years);
        }
        else if (!Game.tutorialMode)
        {
            Ui.inflationWheel.ShowInflationWheel();
        }
        else if (Years == GameCalendar.TraderYears)
        {
            TutorialController.Manager?.CongratsTutorialEnd();
        }
    }

    private static QuarterCards.QuarterCard CardIn(int slot)
    {
        if (!IsOnline)
        {
            return Market.GetRandomCard();
        }

        var cards = Market.Game.Deck.CardsOf(Market.CurrentEvent);
        return cards[Math.Abs(Match!.CardsSelector(slot) % cards.Count)];
    }

    private void Deal()
    {
        EndDraw();
        isShow = true;
        quarterCardSelected = false;
        var quarter = (int)(Years / GameCalendar.Quarter);
        Layout.Heading.Text = quarter > 0 ? $"End of Quarter {((quarter - 1) % 4) + 1}" : "End of the Quarter";
        Layout.Deal();
        DefaultControl = cardViews[0];
        Open();
        if (IsOnline)
        {
            Match!.CardsSelection();
            Match.Quartercards();
        }
        else
        {
            Layout.Countdown.RunDown(AutoCloseSeconds);
            Run(PickAndClose(AutoCloseSeconds, AfterAutoPickSeconds));
        }
    }

    // Nothing that one draw has left pending may act on the next.
    private void EndDraw()
    {
        isShow = false;
        StopRoutines();
        CancelDelayedCalls();
        Layout.Countdown.Hide();
    }

    private void DisableAllCards()
    {
        quarterCardSelected = true;
        foreach (var card in cardViews)
        {
            card.Interactable = false;
        }
    }

    private void Reveal(QuarterCardView chosen)
    {
        SoundManager.Manager.PlaySoundEffect(Constants.SFX.Card_Reveal);
        chosen.Selected = true;
        DefaultControl = Layout.Continue;
        DisableAllCards();
        showOtherCards(chosen);
        Market.EffectOfCardSituation(chosen.quarterCard!);
        if (InGameScene)
        {
            Portfolio.AddPortfolioGraph();
            Ui.gamePlay_Panel.ShowData();
            Game.QuarterCardSituation();
        }

        CardOpened.Raise();
        After(ResultDelay, () => CardEffect(chosen.quarterCard!));
    }

    private void showOtherCards(QuarterCardView chosen)
    {
        foreach (var (slot, card) in cardViews.Index())
        {
            card.DisplayCard(CardIn(slot), IsEventPhase);
        }

        Layout.Spread(chosen);
    }

    private void CardEffect(QuarterCards.QuarterCard card)
    {
        if (!IsEventPhase)
        {
            Layout.Continue.Active = true;
            return;
        }

        Layout.ShowResult(card);
        if (IsOnline)
        {
            Layout.Countdown.RunDown(OnlineResultSeconds);
            After(OnlineResultSeconds, CloseClick);
        }
        else
        {
            Layout.Countdown.RunDown(ResultSeconds);
            After(ResultSeconds, CloseClick);
            After(RetryDelay, Ui.retry_Panel.StartTimer);
            After(TapDelay, () => Layout.Continue.Active = true);
        }
    }

    private IEnumerable<Wait> PickAndClose(float secondsToPick, float secondsToLook)
    {
        yield return Wait.Seconds(secondsToPick);
        if (!quarterCardSelected)
        {
            Reveal(App.Random.Pick(cardViews));
            yield return Wait.Seconds(secondsToLook);
        }

        while (IsBeingRetried)
        {
            yield return Wait.Frame;
        }

        OffPanel();
    }

    private IEnumerable<Wait> MultiplayerCardSelect(int slot)
    {
        yield return Wait.Seconds(HostPickSeconds);
        OpenCardClick(cardViews[Math.Clamp(slot, 0, cardViews.Count - 1)]);
    }
}
