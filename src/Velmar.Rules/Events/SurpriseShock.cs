namespace Velmar.Rules;

/// <summary>The move at the end of a surprise event's trading window.</summary>
public static class SurpriseShock
{
    /// <summary>
    /// Moves the price of the card's product, if the player lists it. A share or a commodity is then worth its units
    /// at the new price, which is what a sale would pay, and the change list books what the value did.
    /// </summary>
    public static void Apply(PlayerPortfolio portfolio, QuarterCards.QuarterCard card)
    {
        if (portfolio.FindByName(card.id) is not { } holding)
        {
            return;
        }

        // Single precision and no rounding, like every saved price that a surprise has touched.
        var percent = card.IsNegative ? -card.magnitude : card.magnitude;
        var before = holding.CurrentValue;
        portfolio.ChangePrice(card.id, (float)portfolio.CurrentPrice(card.id) * percent / 100);
        holding.FinalCalculation();
        portfolio.updateChangeValueList(holding.id, holding.CurrentValue - before);
    }
}
