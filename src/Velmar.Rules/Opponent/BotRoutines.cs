using static Velmar.Rules.BotPortfolio.AssetType;

namespace Velmar.Rules;

/// <summary>The opponent's heavier moves, which rebalance its whole portfolio at once.</summary>
public sealed class BotRoutines(IMarketContext context, BotCatalogues catalogues, BotDesk desk, Random random)
{
    /// <summary>The player's lead, in per cent of the mean total, at which the opponent starts afresh.</summary>
    private const double DesperateLead = 25;

    /// <summary>The value of holdings from which the opponent dares to put everything into one venture.</summary>
    private const double VentureThreshold = 150_000;

    private const float LooseChange = 0.01f;
    private const int RoutinesPerQuarter = 5;

    /// <summary>For each kind, its catalogue positions in the order that the opponent favours in this game.</summary>
    private readonly Dictionary<BotAssetType, int[]> favourites = [];

    private BotPortfolio Bot => context.BotPortfolio;

    /// <summary>Picks new favourites of every kind but the funds, which keep their catalogue order.</summary>
    public void Reshuffle()
    {
        foreach (var kind in (BotAssetType[])[Equity, SavingsFD, VentureCapital, ETF, Commodities, Bonds])
        {
            var positions = favourites[kind] = [.. Enumerable.Range(0, catalogues.Of(kind).Count)];
            for (var i = 0; i < positions.Length; i++)
            {
                var j = random.Next(positions.Length);
                (positions[i], positions[j]) = (positions[j], positions[i]);
            }
        }
    }

    /// <summary>Far behind, bets on the outlook; otherwise runs one of the quarter's routines.</summary>
    public void BotAction(float years, float bearBullIndex)
    {
        var player = context.Portfolio.TotalScore;
        var lead = (player - Bot.TotalScore) / ((player + Bot.TotalScore) / 2) * 100;
        if (lead > DesperateLead && bearBullIndex > 0)
        {
            BullishInvest();
        }
        else if (lead > DesperateLead)
        {
            BearishInvestment();
        }
        else
        {
            EasyRandomDecision(years);
        }

        if (Money.Round(Bot.TotalCash) <= LooseChange)
        {
            Bot.ZeroCash();
        }
    }

    public void BullishInvest() =>
        Rebalance(sell: 1, [At(MutualFunds, 0), At(Commodities, 3), At(Equity, 0), At(Equity, 1)]);

    public void BearishInvestment() => Rebalance(sell: 1, [At(Commodities, 2), At(Commodities, 3)]);

    private void EasyRandomDecision(float years)
    {
        Action? routine = (years % 1, random.Between(1, RoutinesPerQuarter)) switch
        {
            (0f, 1) => Q1Year1,
            (0f, 2) => () => Rebalance(sell: 0, Favourites(ETF, 2)),
            (0f, 4) => () => Rebalance(sell: 0, Favourites(MutualFunds, 2)),
            (0f, 5) => () => Rebalance(sell: 0, Favourites(Equity, 2)),
            (0.25f, 1) or (0.5f, 5) => () => Rebalance(sell: 0.5, catalogues.Of(Bonds)),
            (0.25f, 2) => () => Rebalance(sell: 0.5, [.. Favourites(SavingsFD, 1), null]),
            (0.25f, 3) => () => Rebalance(sell: 0.5, Favourites(Equity, 2)),
            (0.25f, 4) => () => Rebalance(sell: 1, Favourites(ETF, 3)),
            (0.25f, 5) => () => Rebalance(sell: 1, Favourites(MutualFunds, 3)),
            (0.5f, 1) => () => Rebalance(sell: 0.8, [Any(ETF), Any(ETF), Any(ETF)]),
            (0.5f, 3) when desk.portfolioValue > VentureThreshold => () => Rebalance(sell: 1, [Any(VentureCapital)]),
            (0.5f, 4) => () => Rebalance(sell: 0, catalogues.Of(SavingsFD)),
            (0.75f, 2) => () => Rebalance(sell: 0.6, Favourites(MutualFunds, 2)),
            (0.75f, 3) => () => Rebalance(sell: 0, [At(SavingsFD, 0)]),
            (0.75f, 4) => () => Rebalance(sell: 0.8, Favourites(Bonds, 2)),
            _ => null,
        };
        routine?.Invoke();
    }

    /// <summary>A small share into every deposit but the last, then half of the rest into an equity.</summary>
    private void Q1Year1()
    {
        const int smallestDivisor = 5, largestDivisor = 19;
        if (Bot.TotalCash <= 0)
        {
            return;
        }

        var share = Bot.TotalCash / random.Between(smallestDivisor, largestDivisor);
        foreach (var deposit in catalogues.Of(SavingsFD).SkipLast(1))
        {
            desk.Invest(share, deposit);
        }

        Rebalance(sell: 0, [Any(Equity), null]);
    }

    /// <summary>Sells a fraction of everything, then splits the cash evenly. A null's share stays as cash.</summary>
    private void Rebalance(double sell, IReadOnlyList<BotProduct?> basket)
    {
        foreach (var holding in sell > 0 ? Bot.assetHoldings.ToArray() : [])
        {
            desk.SellAsset(sell * holding.CurrentValue, holding);
        }

        var cash = Bot.TotalCash;
        foreach (var product in cash > 0 ? basket.OfType<BotProduct>() : [])
        {
            if (product is not BotInvestmentfund.Asset || product.assetType.IsFund())
            {
                desk.Invest(cash / basket.Count, product);
            }
        }
    }

    private BotProduct? At(BotAssetType kind, int position) => catalogues.Of(kind).ElementAtOrDefault(position);

    private BotProduct? Any(BotAssetType kind) => At(kind, random.Next(catalogues.Of(kind).Count));

    private BotProduct?[] Favourites(BotAssetType kind, int count)
    {
        var order = favourites.GetValueOrDefault(kind, []);
        return [.. Enumerable.Range(0, count).Select(rank => At(kind, rank < order.Length ? order[rank] : rank))];
    }
}
