/*
 * Shows the purse, the turns left and the die, and starts a turn when the die is clicked.
 * ShowPanel and OffPanel switch the purse and the turn text, with Purse.Active as the record of
 * which state holds; OffPanel leaves IsOpen alone, so the die stays. RollDice sets the game state
 * to Running, which blocks further rolls until TutorialManager sets it back to Start.
 */
namespace Velmar.Game;

/// <summary>
/// The tutorial scene's display: the purse and the turns come and go with the steps, while the die stays once it has
/// been shown.
/// </summary>
internal sealed class TutorialGamePlay_Panel : Screen
{
    private readonly DieCorner dieCorner = new();
    private readonly Backstop tickerStrip = new() { Name = "ticker", Height = HoldingsTicker.StripHeight };

    public TutorialGamePlay_Panel()
    {
        IsOpen = false;
        DefaultControl = Die;
        Add(Purse.At(Engine.Anchor.BottomLeft, Space.Large));
        Add(dieCorner.At(Engine.Anchor.BottomRight, new Insets(Right: Space.Large, Bottom: Space.Tiny)));
        Add(tickerStrip.At(Engine.Anchor.TopEdge));
        Die.Clicked += RollDice;
        // Lesson is read inside the handlers and not in the constructor, because this panel is
        // made while the TutorialManager is still being built.
        Purse.Portfolio.Clicked += () => Lesson.portfolio_Panel.ShowPanel();
        tickerStrip.Clicked += () => Lesson.tickerTutorial_Panel.ShowPanel();
    }

    public HudPurse Purse { get; } = new() { Active = false };

    public DiceNumber Die => dieCorner.Die;

    private static TutorialManager Lesson => TutorialManager.Manager!;

    private static bool CanRoll =>
        !Lesson.mascotTalking_Panel.typing && !Lesson.IsMidTurn && Lesson.Portfolio.totalTurnLeft > 0;

    public void ShowPanel()
    {
        if (!Purse.Active)
        {
            IsOpen = true;
            Purse.Active = true;
            dieCorner.turnValueTxt.Active = true;
            Alpha = 0;
            this.FadeTo(1, Motion.Slow);
            ShowData();
        }
    }

    public void OffPanel()
    {
        Purse.Active = dieCorner.turnValueTxt.Active = false;
        Lesson.ticker_Panel.ResetItems();
    }

    public void ShowData()
    {
        Purse.Show(Lesson.Portfolio);
        dieCorner.turnValueTxt.Text = $"{Money.Plain(Lesson.Portfolio.totalTurnLeft)} Turns Remaining";
    }

    public void RollDice()
    {
        // Checked again here, because Interactable follows CanRoll only at each fixed step.
        if (CanRoll)
        {
            Lesson.diceManager.Dice_Click();
            // Set after Dice_Click, so that the lesson's fixed 3 is the number that stands.
            Lesson.diceManager.diceNumber = TutorialManager.diceNo;
            Die.Roll();
            Lesson.Portfolio.AddTurns(-1, false);
            ShowData();
            Lesson.singlePlayerGameState = GameManager.SinglePlayerGameState.Running;
        }
    }

    protected override void OnFixedStep()
    {
        Die.Interactable = CanRoll;
        tickerStrip.Active = Lesson.ticker_Panel.IsOpen && !Lesson.IsMidTurn;
    }
}
