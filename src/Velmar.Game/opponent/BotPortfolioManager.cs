namespace Velmar.Game;

/// <summary>Lets the computer opponent trade in a running game. Its trades are stored with the next save.</summary>
internal sealed class BotPortfolioManager(StockMarketManager market) : Node
{
    public static BotPortfolioManager? instance => App.Current.Find<BotPortfolioManager>();

    private BotTrader Trader => field ??= new(market, PlayerManager.Manager!.botCatalogues, App.Random);

    /// <summary>The opponent's answer to the plain tile that the pawn has stopped on.</summary>
    public void BotActionStop() => Trader.BotActionStop(market.Game.Rate);

    /// <summary>Rebalances the opponent's whole portfolio.</summary>
    public void BotAction() => Trader.Routines.BotAction(market.Game.yearsInSolo, market.Game.BearBullIndex);

    public void BullishInvest() => Trader.Routines.BullishInvest();

    public void BearishInvestment() => Trader.Routines.BearishInvestment();

    protected override void OnStart() => Trader.SetUp(market.Game.yearsInSolo);
}
