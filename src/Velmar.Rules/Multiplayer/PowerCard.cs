namespace Velmar.Rules;

/// <summary>One dealt power card: what it does, and how strongly.</summary>
public readonly record struct PowerCard(PowerCardType Type, int Tier)
{
    public const int Tiers = 3;
    public const int TopTier = Tiers - 1;

    private static readonly PowerCardType[] Dealt =
        [.. Enum.GetValues<PowerCardType>().Where(type => type != PowerCardType.SneakyNeighbour)];

    /// <summary>The card's strength in per cent, or null for a card that has none or a tier that is none.</summary>
    public double? Percent => Tier is >= 0 and < Tiers && PercentsOf(Type) is { Length: > 0 } percents
        ? percents[Tier]
        : null;

    /// <summary>Whether some tier of that card has this strength.</summary>
    public static bool HasPercent(PowerCardType type, double percent) => PercentsOf(type).Contains(percent);

    /// <summary>A card of the opening hand.</summary>
    public static PowerCard RandomCard(Random random)
    {
        var card = NewRandomCard(random);
        return card.Type is PowerCardType.BullMarket or PowerCardType.RiskManagement ? card with { Tier = 0 } : card;
    }

    /// <summary>A card that replaces a played one.</summary>
    public static PowerCard NewRandomCard(Random random)
    {
        var tier = random.Next(Tiers);
        var type = Dealt[random.Next(Dealt.Length)];
        var alwaysTop = type is PowerCardType.Freeze or PowerCardType.LockedIn or PowerCardType.VentureBooster
            or PowerCardType.CashOut or PowerCardType.FinancialHitman;
        return new PowerCard(type, alwaysTop ? TopTier : tier);
    }

    private static double[] PercentsOf(PowerCardType type) => type switch
    {
        PowerCardType.BonusBooster or PowerCardType.PriceManipulator or PowerCardType.Rally => [5, 10, 15],
        PowerCardType.CashGrab => [10, 15, 25],
        PowerCardType.MarketCrash => [2.5, 3, 5],
        PowerCardType.TaxmanCometh => [5, 10, 20],
        _ => [],
    };
}
