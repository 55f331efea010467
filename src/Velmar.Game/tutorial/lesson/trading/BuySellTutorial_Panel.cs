namespace Velmar.Game;

/// <summary>An order from the tutorial's portfolio screen, where a unit always costs its catalogue price.</summary>
internal sealed class BuySellTutorial_Panel : LessonOrderPanel
{
    protected override TradeDesk Desk => Lesson.portfolio_Panel.Desk;

    protected override void OnTraded(bool sold) => Lesson.portfolio_Panel.UpdatePanel();
}
