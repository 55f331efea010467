namespace Velmar.Game;

/// <summary>The tutorial's ticker. It lists whatever has moved, held or not, and reads no move as a gain.</summary>
internal sealed class TutorialTicker_Panel : HoldingsTicker
{
    protected override bool ReadsNoMoveAsGain => true;

    protected override bool Lists(PlayerPortfolio.AssetHoldings holding) => holding.marketPercentage != 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(TutorialManager.ResetGame, Refresh);
        Listen(TutorialManager.QuarterEffect, Refresh);
    }
}
