namespace Velmar.Rules;

/// <summary>The move at the end of a surprise event's trading window.</summary>
public static class SurpriseShock
{
    /// <summary>Moves the price of the card's product, if the player lists it. Its value is left as it is.</summary>
    public static void Apply(PlayerPortfolio portfolio, QuarterCards.QuarterCard card)
    {
        // Single precision and no rounding, like every saved price that a surprise has touched.
        var percent = card.IsNegative ? -card.magnitude : card.magnitude;
        portfolio.ChangePrice(card.id, (float)portfolio.CurrentPrice(card.id) * percent / 100);
    }
}
