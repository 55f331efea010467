/*
 * Leads the guided game through numbered messages, hints and a closing gift. LoadPlayer starts a
 * chain of delayed calls that greets the player, shows the game and describes the portfolio; the
 * screens then report events such as the first purchase through the public methods. The flags
 * record which points have been passed, and they decide what is locked and what may still be said.
 * RewardCoinPanel and CongratsTutorialEnd both go through BeginEnding, so one ending runs, and it
 * finishes by loading the welcome scene.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>
/// The guided game: a Trader journey whose screens report here at fixed points, so that the mascot can lead from the
/// first purchase to a gift. It exists in every game, and does nothing in the others.
/// </summary>
internal sealed class TutorialController : Node
{
    private const int Gift = 10;
    private const int CaptionStep = 1;
    private const float MessageDelay = 2;
    private const float BlockadeSeconds = 1;
    private const float AdviceSeconds = 4;
    private const float GuestUnwrapSeconds = 2;
    private const float UnwrapSeconds = 3;

    private readonly TutorialMessages tutorialMessages = TutorialContent.Read<TutorialMessages>("guided-game.json");
    private readonly MascotTalking_Panel mascotTalkingPanel = new();
    private readonly GuidedRewardPanel endTutorial = new();
    private readonly AnimatedPanel blockade = new() { Modal = true };
    private readonly Confetti conffetti = new();
    private readonly Mascot_Tutorial MascotTutorial;
    private readonly Hint buyPennyPanel = new(() => GuidedHints.WhatToBuy(Screens));
    private readonly Hint buyButtonPanel;
    /// <summary>
    /// Set once by BeginEnding and not cleared. From then on MascotOff does nothing, so the closing
    /// messages stay up.
    /// </summary>
    private bool isEnding;

    public TutorialController()
    {
        // These two are made here because they use instance members, which a field initialiser
        // cannot read.
        MascotTutorial = new() { mascotTalkingPanel = mascotTalkingPanel };
        buyButtonPanel = new(() => IsFreeToAdvise ? GuidedHints.NextButton(Screens) : null);
        mascotTalkingPanel.Aside.Clicked += BuyPennyPanel;
        endTutorial.Layout.Done.Clicked += EndTutorialClick;
    }

    public static TutorialController? Manager => App.Current.Find<TutorialController>();

    /// <summary>
    /// Turns true when the buy hint is first asked for, and stays so.
    /// </summary>
    public bool showPortfolioInfoFirst { get; private set; }

    /// <summary>The first purchase has been made.</summary>
    public bool showDiceInfoFirst { get; private set; }

    /// <summary>The message on the ticker has been acknowledged.</summary>
    public bool showTickerInfoFirst { get; private set; }

    private static GameManager Game => GameManager.Manager!;

    private static UIManager Screens => Game.uiManager;

    private static HudLayout Hud => Screens.gamePlay_Panel.Layout;

    private static bool IsGuided => Game is { tutorialMode: true, LearnTutorial: false };

    private bool IsGuest => App.Preferences.GetInt(PreferenceKey.GuestLogin) == 1;

    /// <summary>
    /// The buy hint gets no cue after the first purchase, while a move is running, or while the
    /// mascot speaks. An open portfolio lifts only the last of these.
    /// </summary>
    private bool IsFreeToAdvise =>
        !showDiceInfoFirst && !Game.IsMoving && (!mascotTalkingPanel.IsOpen || Screens.portfolio_Panel.IsOpen);

    public void ShowPlayerSelectionPanel()
    {
        var playerSelectionPanel = new PlayerSelection_Panel();
        Add(playerSelectionPanel);
        playerSelectionPanel.ShowWithoutWayBack();
    }

    public void LoadPlayer(int index)
    {
        Game.boardManager.player.LoadPlayer(index);
        CreateAI.AI.StartAI();
        conffetti.Burst();
        // The delay leaves time for the confetti before the first message.
        After(MessageDelay, ShowMascot);
    }

    public void BuyPennyPanel()
    {
        MascotOff();
        buyPennyPanel.ShowPanel();
        // The penny hint stays for AdviceSeconds, and then gives way to the one that points at
        // buttons.
        After(AdviceSeconds, ShowBuyButton);
    }

    public void ShowBuyButton()
    {
        // This call can arrive by timer after the first purchase. By then the mascot may be
        // pointing at the die, and that message must not be closed.
        if (!showDiceInfoFirst)
        {
            MascotOff();
        }

        buyPennyPanel.ClosePanel();
        buyButtonPanel.ShowPanel();
        showPortfolioInfoFirst = true;
    }

    /// <summary>
    /// Selling is locked only when three things hold together: the game is guided, nothing has been
    /// bought yet, and the caller passes false.
    /// </summary>
    public void DontShowSellButton(bool interactable) =>
        Screens.portfolio_Panel.Browser.Detail.Sell.Interactable = showDiceInfoFirst || interactable || !IsGuided;

    /// <summary>Locks the ways out of the portfolio, but only until the first purchase has been made.</summary>
    public void DontShowBackBtn(bool show)
    {
        var portfolio = Screens.portfolio_Panel.Layout;
        Button[] lockedOrderButtons = [portfolio.Close, portfolio.Charts, portfolio.Shop];
        Array.ForEach(lockedOrderButtons, button => button.Interactable = show || showDiceInfoFirst || !IsGuided);
    }

    public void ShowDiceInfo()
    {
        if (!showDiceInfoFirst)
        {
            // Set before the rest, so a second purchase does not repeat the message.
            showDiceInfoFirst = true;
            DontShowBackBtn(true);
            Say(3, new(Art.Mascot.Point, BubblePlace.OverCity) { Target = Hud.DieCorner.Die });
        }
    }

    public void MascotOff()
    {
        if (!isEnding)
        {
            mascotTalkingPanel.OffPanel();
        }
    }

    public void ShowTickerInfo()
    {
        if (!showTickerInfoFirst)
        {
            // The flag is set when the message is acknowledged, not when it is shown, so it can
            // come again until then.
            Say(4, new(Art.Mascot.Explain, BubblePlace.OverCity)
            {
                Illustration = Game.boardManager.Rate < 0 ? Art.Market.Falling : Art.Market.Rising,
                Next = AfterClosing(() => showTickerInfoFirst = true),
            });
        }
    }

    /// <summary>A guest's game ends at the first corner.</summary>
    public void RewardCoinPanel()
    {
        if (BeginEnding())
        {
            Toast.Show($"{Gift} Velmar Gold Added ", ToastIcons.multiplayerImage, forced: true);
            ShowRewardAnim(GuestUnwrapSeconds);
        }
    }

    /// <summary>Everyone else's ends with the year.</summary>
    public void CongratsTutorialEnd()
    {
        if (BeginEnding())
        {
            Say(5, new(Art.Mascot.Cheer, BubblePlace.Center)
            {
                Illustration = Art.Market.Trophy,
                Insists = true,
                Next = AfterClosing(() => ShowRewardAnim(UnwrapSeconds)),
            });
        }
    }

    public void SkipTutorialClick()
    {
        // Leaves the same two marks as a game played to its end, where GiveVgAndFinalPage and
        // EndTutorialClick set them.
        App.Preferences.SetInt(PreferenceKey.Tutorial, 1);
        App.Preferences.SetInt(PreferenceKey.DeviceToken, 1);
        Game.stockMarketManager.SaveData();
        LeaveForLogin();
    }

    protected override void OnCreated()
    {
        Hud.Events.Button.Interactable = !Game.tutorialMode;
        // In other games the panels exist as fields but are not added as children.
        if (IsGuided)
        {
            var sky = new Screen { IgnoresPointer = true, Children = { conffetti } };
            var welcomeGate = new SkipControl("Skip tutorial", SkipTutorialClick);
            Children.Add([sky, mascotTalkingPanel, MascotTutorial, buyPennyPanel, buyButtonPanel]);
            Children.Add([blockade, endTutorial, welcomeGate]);
        }
    }

    private void ShowMascot()
    {
        // The first message leads to ShowGamePanel when its button is pressed.
        Say(1, new(Art.Mascot.Wave, BubblePlace.OverCity) { Next = AfterClosing(ShowGamePanel) });
        MascotTutorial.StartMascotTutorial();
    }

    private void ShowGamePanel()
    {
        // The blockade covers the game for 3 seconds in all: MessageDelay until the portfolio is
        // described, then BlockadeSeconds more.
        blockade.ShowPanel();
        Screens.gamePlay_Panel.ShowPanel();
        After(MessageDelay, DescribePortfolio);
    }

    private void DescribePortfolio()
    {
        Say(2, new(Art.Mascot.PointLeft, BubblePlace.OverCity) { Target = Hud.Purse.Portfolio });
        mascotTalkingPanel.OfferAside("What should I buy?");
        After(BlockadeSeconds, blockade.ClosePanel);
    }

    /// <summary>The end is asked for at every turn of the last quarter. Only the first time counts.</summary>
    private bool BeginEnding()
    {
        if (isEnding || !IsGuided)
        {
            return false;
        }

        // This must come before isEnding is set, as MascotOff would then leave the old message
        // open.
        MascotOff();
        buyButtonPanel.ClosePanel();
        Screens.portfolio_Panel.StopTradeModeTimer();
        // Marking the ticker's message as seen keeps it from appearing over the ending. The whole
        // assignment yields true, which tells the caller to go on.
        return isEnding = showTickerInfoFirst = true;
    }

    private void ShowRewardAnim(float seconds)
    {
        endTutorial.Unwrap(seconds);
        // The same duration drives the shaking and the wait, so the gold appears as the gift comes
        // to rest.
        After(seconds, GiveVgAndFinalPage);
    }

    private void GiveVgAndFinalPage()
    {
        // The payment is started without being awaited, so the final page does not wait for it.
        this.Spawn(() =>
            PlayFabManager.Manager!.AddVelmarGold(Gift, showMessagePanel: false, "", TutorialReward_Panel.PaymentKey));
        endTutorial.ShowGold(Gift);
        App.Preferences.SetInt(PreferenceKey.DeviceToken, 1);
    }

    private void EndTutorialClick()
    {
        App.Preferences.SetInt(PreferenceKey.Tutorial, 1);
        // IsGuest has to be read here, as LeaveForLogin resets the preference behind it.
        if (IsGuest)
        {
            Toast.Show("Congrats tutorial end ", ToastIcons.multiplayerImage, forced: true);
        }

        endTutorial.OffPanel();
        // In trader mode this does not open the wheel: it goes straight to CloseClick, which ends
        // the trader year if the journey is over. The farewell is shown after it.
        Screens.inflationWheel.ShowInflationWheel();
        Screens.rateUs_Panel.OffCanvas();
        Say(6, new(Art.Mascot.Wave, BubblePlace.Center) { Insists = true, Next = LeaveForLogin });
    }

    private void LeaveForLogin()
    {
        App.Preferences.SetInt(PreferenceKey.GuestLogin, 0);
        App.Scenes.Load(SceneNames.Welcome);
    }

    /// <summary>
    /// The step picks the text, while the button's caption comes from CaptionStep for every
    /// message.
    /// </summary>
    private void Say(int step, MascotTalkingStyle style) =>
        mascotTalkingPanel.ShowPanel(tutorialMessages.Msg(step), tutorialMessages.ButtonName(CaptionStep), style);

    /// <summary>
    /// Returns an action to run on the click. It closes the message before going on, because goOn
    /// may open the next one in the same panel, and closing afterwards would hide that.
    /// </summary>
    private Action AfterClosing(Action goOn) => () =>
    {
        mascotTalkingPanel.OffPanel();
        goOn();
    };
}
