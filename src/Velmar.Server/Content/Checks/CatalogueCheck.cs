using AssetType = Velmar.Rules.PlayerPortfolio.AssetType;

namespace Velmar.Server;

/// <summary>Checks that the catalogues hold what the rules, the opponent and the lessons rely on.</summary>
internal static class CatalogueCheck
{
    /// <summary>The opponent's routines pick up to three products of a class.</summary>
    private const int LeastPerClass = 3;

    /// <summary>A stake pays its inflow at every green stop, some forty times a journey.</summary>
    private const float MostCashInFlow = 1;

    public static void Run(Catalogues catalogues, Problems problems)
    {
        problems.RequireUnique(catalogues.All.Select(product => product.id), "Product ids");
        problems.RequireUnique(catalogues.All.Select(product => product.name), "Product names");
        foreach (var type in AssetTypes.Classes)
        {
            problems.RequireAtLeast(LeastPerClass, catalogues.Of(type).Count, $"{type} products");
            foreach (var product in catalogues.Of(type))
            {
                problems.Require(product.assetType.Class() == type, product.name, "its type is not its catalogue's");
                CheckProduct(product, problems);
            }
        }

        foreach (var name in InflationRules.ProductNames)
        {
            problems.Require(catalogues.All.Any(product => product.name == name), name, "inflation needs it");
        }

        foreach (var kind in Enum.GetValues<AssetType>().Where(AssetTypes.IsFund))
        {
            problems.RequireAtLeast(1, catalogues.Of(kind).Count(fund => fund.assetType == kind), $"{kind} funds");
        }

        problems.Require(
            catalogues.equityAsset.equity is [{ name: "Penny" } first, ..] shares
            && shares.All(share => share.price >= first.price),
            "Penny",
            "the lessons need it to be the first and cheapest share");
        problems.RequireAtLeast(
            1, catalogues.savings_FDAsset.savings_FD.Count(deposit => deposit.term == 0), "Savings accounts");
    }

    private static void CheckProduct(Product product, Problems problems)
    {
        var (name, type) = (product.name, product.assetType);
        problems.RequireText(name, "needs an id, names and a description",
            product.id, name, product.shortName, product.description);
        problems.Require(
            product.isMarketDependent == type.HasMarketPrice(), name, "only shares and commodities are priced");
        problems.Require(!type.TradesInUnits() || product.OpeningPrice > 0, name, "needs a price");
        problems.Require(
            (type.PaysInterest() ? product.OriginalRateOfInterest : product.OriginalMultiplier) > 0,
            name,
            "needs a multiplier or a rate of interest");
        problems.Require(
            product is not VentureCapitalAsset.Asset stake
            || stake is { cashInFlow: >= 0 and <= MostCashInFlow, minInvestment: > 0 },
            name,
            "needs a minimum stake and a small cash inflow");
    }
}
