namespace Velmar.Rules;

/// <summary>
/// The Venture Boosters in force. A stake copies its cash inflow from the catalogue when it is bought, so the boost
/// covers both: the stakes held now, and those bought before it ends.
/// </summary>
public sealed class VentureBoost(VentureCapitalAsset catalogue, PlayerPortfolio portfolio)
{
    private float factor = 1;

    public void Double()
    {
        factor *= 2;
        Scale(2);
    }

    /// <summary>Undoes every doubling. Scaling by a power of two loses nothing.</summary>
    public void End()
    {
        Scale(1 / factor);
        factor = 1;
    }

    private void Scale(float by)
    {
        catalogue.ventureCapital.ForEach(product => product.cashInFlow *= by);
        portfolio.assetHoldings.ForEach(holding => holding.cashInFlow *= by);
    }
}
