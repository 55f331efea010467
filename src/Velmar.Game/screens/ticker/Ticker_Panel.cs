namespace Velmar.Game;

/// <summary>The game scene's ticker, which follows its turns and quarter cards.</summary>
internal sealed class Ticker_Panel : HoldingsTicker
{
    public static Ticker_Panel? Panel => App.Current.Find<Ticker_Panel>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(GameManager.ResetGame, Refresh);
        Listen(GameManager.QuarterEffect, Refresh);
    }
}
