namespace Velmar.Rules;

/// <summary>
/// How the computer opponent plays: it opens with half its cash in one equity, buys into falling tiles, and takes
/// profits and a bonus on rising ones.
/// </summary>
public sealed class BotTrader
{
    /// <summary>The opponent sits out one stop in this many.</summary>
    private const int IdleOdds = 10;

    /// <summary>With more holdings than this it buys nothing.</summary>
    private const int MostHoldings = 6;

    /// <summary>The rate from which a rising tile pays the larger bonus.</summary>
    private const float RallyRate = 4.9f;

    /// <summary>Beyond this rate, up or down, the opponent always acts.</summary>
    private const int WidestBand = 5;

    private const int SmallestDivisor = 2;
    private const int LargestDivisor = 9;

    private static readonly (int Lowest, int Highest) SmallBonus = (500, 1999);
    private static readonly (int Lowest, int Highest) LargeBonus = (1000, 4999);

    /// <summary>What a purchase draws from: three times in five it is an equity.</summary>
    private static readonly BotAssetType[] assetTypesToChoiceFrom =
    [
        BotAssetType.Equity, BotAssetType.Equity, BotAssetType.VentureCapital, BotAssetType.ETF, BotAssetType.Equity,
    ];

    private readonly IMarketContext context;
    private readonly BotCatalogues catalogues;
    private readonly Random random;

    public BotTrader(IMarketContext context, BotCatalogues catalogues, Random random)
    {
        this.context = context;
        this.catalogues = catalogues;
        this.random = random;
        Desk = new(context, catalogues);
        Routines = new(context, catalogues, Desk, random);
    }

    public BotDesk Desk { get; }

    public BotRoutines Routines { get; }

    private BotPortfolio Bot => context.BotPortfolio;

    /// <summary>The opening move, made each time an unfinished single-play journey is started or resumed.</summary>
    public void SetUp(float years)
    {
        Desk.portfolioValue = Bot.PortfolioValue;
        if (years < context.Mode.JourneyYears && !context.Mode.Multiplayer && !context.Mode.TutorialScene)
        {
            Routines.Reshuffle();
            HugeEquityInvestment();
        }
    }

    /// <summary>Acts on a stop on a plain tile, after the market has moved.</summary>
    public void BotActionStop(float rate)
    {
        if (random.Next(IdleOdds) == 0)
        {
            return;
        }

        if (rate > 0)
        {
            PayBonus(rate);
            SellAssetsNew(rate);
        }
        else
        {
            BuyAssetsNew(rate);
        }
    }

    private void HugeEquityInvestment() => InvestInAny(BotAssetType.Equity, Bot.TotalCash / 2);

    private void PayBonus(float rate)
    {
        var isBehind = Bot.TotalScore < context.Portfolio.TotalScore;
        var isRally = rate >= RallyRate;
        if (isBehind || isRally)
        {
            var (lowest, highest) = isBehind && isRally ? LargeBonus : SmallBonus;
            Bot.AddCash(random.Between(lowest, highest));
        }
    }

    // Only what was bought before the first equity is ever sold, so most journeys see no sale at all.
    private void SellAssetsNew(float rate)
    {
        if (DrawEagerness(rate) == 0)
        {
            return;
        }

        foreach (var holding in Bot.assetHoldings.TakeWhile(held => held.assetType != BotAssetType.Equity).ToArray())
        {
            if (holding.assetType != BotAssetType.SavingsFD)
            {
                Desk.SellAsset(holding.CurrentValue, holding);
            }
        }
    }

    private void BuyAssetsNew(float rate)
    {
        if (Bot.assetHoldings.Count > MostHoldings)
        {
            return;
        }

        var eagerness = DrawEagerness(rate);
        if (eagerness > 0 && Bot.TotalCash > 0)
        {
            var kind = random.Pick(assetTypesToChoiceFrom);
            InvestInAny(kind, Bot.TotalCash / random.Between(SmallestDivisor, LargestDivisor - eagerness));
        }
    }

    /// <summary>From 0, which is to do nothing, to 4. The larger the move, the likelier a high draw.</summary>
    private int DrawEagerness(float rate)
    {
        var band = (int)MathF.Ceiling(Math.Abs(rate));
        return band is >= 1 and <= WidestBand ? random.Next(band) : random.Between(1, WidestBand - 1);
    }

    private void InvestInAny(BotAssetType kind, double amount)
    {
        if (catalogues.Of(kind) is { Count: > 0 } products)
        {
            Desk.Invest(amount, random.Pick(products));
        }
    }
}
