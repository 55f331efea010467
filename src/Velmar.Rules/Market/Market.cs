namespace Velmar.Rules;

/// <summary>Moves the player's and the opponent's holdings at stops, at corners and by cards.</summary>
public sealed class Market(IMarketContext context, Random random)
{
    /// <summary>A deposit or a bond has been credited an amount of interest at the given yearly rate.</summary>
    public event Action<PlayerPortfolio.AssetHoldings, float, double>? InterestCredited;

    private PlayerPortfolio Portfolio => context.Portfolio;

    private BotPortfolio Bot => context.BotPortfolio;

    private bool OnGameBoard => !context.Mode.TutorialScene;

    /// <summary>Lists every equity and commodity, if need be at 0 units, so that their prices move.</summary>
    public void AddInitialHolding()
    {
        var catalogues = context.Catalogues;
        foreach (var product in catalogues.Of(AssetType.Equity).Concat(catalogues.Of(AssetType.Commodities)))
        {
            Portfolio.AddHoldings(product, 0, context.Step);
        }
    }

    /// <summary>The move of a stop on a plain tile, whose rate is in per cent.</summary>
    public void CalculateInterest(float rate, MarketPowers powers = default)
    {
        MovePlayer(rate, powers);
        MoveOpponent(rate);
    }

    /// <summary>
    /// Credits the interest of deposits and bonds at the corner on tile 14, 28, 42 or 56. The step is the tile counter
    /// up to which they earn; purchases and stops count on the same counter, so each tile is paid once.
    /// </summary>
    public void CalculateQuarterInterest(int step)
    {
        foreach (var holding in Portfolio.assetHoldings.FindAll(held => held.assetType.PaysInterest()))
        {
            var rateOfInterest = holding.GetRate(context.Catalogues, context.CurrentEvent);
            var interest = holding.GetQuarterChangeValue(step, rateOfInterest);
            if (OnGameBoard)
            {
                Portfolio.updateChangeValueList(holding.id, interest);
            }

            holding.CalculateQuarterlyInterest(step, rateOfInterest);
            InterestCredited?.Invoke(holding, rateOfInterest, interest);
        }

        foreach (var holding in OnGameBoard ? Bot.assetHoldings : [])
        {
            Bot.updateChangeValueList(holding.id, holding.GetQuarterChangeValue(step));
            holding.CalculateQuarterlyInterest(step);
        }
    }

    /// <summary>Applies a quarter card to both portfolios.</summary>
    public void EffectOfCardSituation(QuarterCards.QuarterCard card)
    {
        Portfolio.AffectsSituation(card);
        Bot.AffectsSituation(card);
    }

    /// <summary>Settles equity and commodities at price × units and plots the result.</summary>
    public void FinalCalc()
    {
        Portfolio.assetHoldings.ForEach(holding => holding.FinalCalculation());
        Portfolio.AddPortfolioGraph();
    }

    private void MovePlayer(float rate, MarketPowers powers)
    {
        var before = Portfolio.PortfolioValue;
        foreach (var holding in Portfolio.assetHoldings)
        {
            if (powers.PowerCardCalcuation(holding.assetType, rate) is { } ownRate)
            {
                Move(holding, ownRate);
            }
        }

        Portfolio.changeValue = rate;
        Portfolio.marketValue = Portfolio.PortfolioValue - before;
        Portfolio.AddPortfolioGraph();
    }

    private void Move(PlayerPortfolio.AssetHoldings holding, float rate)
    {
        if (holding.assetType.PaysInterest())
        {
            holding.AccrueInterest(holding.GetRate(context.Catalogues, context.CurrentEvent), context.Step);
            return;
        }

        if (!Moves(holding.assetType))
        {
            return;
        }

        var multiplier = holding.GetMultiplier(context.Catalogues, context.CurrentEvent);
        Portfolio.updateChangeValueList(holding.id, holding.GetChangeValue(rate, multiplier));
        if (rate > 0 && holding.assetType == AssetType.VentureCapital)
        {
            Portfolio.AddCash(holding.CashInflow());
        }

        holding.CalculateInterest(rate, multiplier);
    }

    // Commodities keep their opening price until the player can trade them, and so the value of any units held.
    private bool Moves(AssetType type) =>
        type != AssetType.Commodities || (OnGameBoard && (context.Mode.Trader || context.Record.IsUnlocked(type)));

    private void MoveOpponent(float rate)
    {
        var before = Bot.PortfolioValue;
        foreach (var holding in Bot.assetHoldings)
        {
            // The change list books the move that the value makes, amplified as it is.
            var felt = holding.Amplify(rate, random);
            Bot.updateChangeValueList(holding.id, holding.GetChangeValue(felt));
            if (rate > 0 && OnGameBoard)
            {
                Bot.AddCash(holding.CashInflow());
            }

            holding.CalculateInterest(felt);
            holding.AccrueInterest(context.Step);
        }

        Bot.changeValue = rate;
        Bot.marketValue = Bot.PortfolioValue - before;
    }
}
