/*
 * Fixes the amount of the guided order and locks the slider; after the trade it closes the share
 * screen and shows the next lesson step.
 */
namespace Velmar.Game;

/// <summary>The lesson's own purchase and sale. The amount is preset, and confirming moves the lesson on.</summary>
internal sealed class TutorialBuySell_Panel : LessonOrderPanel
{
    private const double FirstPurchase = 1000;

    protected override TradeDesk Desk => Lesson.stockMarketManager.Desk;

    public override void ShowPanel(Product product, bool sell)
    {
        base.ShowPanel(product, sell);
        // Has to follow the base call, which puts the new ticket into the layout.
        Layout.Amount.SetAmount(sell ? 0 : FirstPurchase);
        Layout.Amount.Slider.Interactable = false;
        Layout.Notice = sell
            ? "Selling turns shares back into cash, at today's price. Press SELL."
            : "Each unit is one share. Your cash goes down, and your holdings go up as much. Press BUY.";
    }

    protected override void OnTraded(bool sold)
    {
        Lesson.equityTutorial_Panel.OffPanel();
        if (!sold)
        {
            // A purchase sets the step to FirstRoll before ShowTutorial runs; a sale leaves the
            // step as it is.
            Lesson.Steps.tutorialStep = LessonSteps.FirstRoll;
        }

        Lesson.Steps.ShowTutorial();
    }
}
