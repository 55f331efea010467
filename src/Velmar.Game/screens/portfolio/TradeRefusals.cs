using System.Globalization;

namespace Velmar.Game;

/// <summary>Why an order cannot even be opened, in the words that the player is told.</summary>
internal static class TradeRefusals
{
    public const string noCashMessage = "You don't have enough money to buy it";

    /// <summary>With less cash than this nothing can be bought.</summary>
    public const double LeastCash = 1;

    public static void ToastPowerCard() =>
        Toast.Show("Can't do this action due to the effects of Power Cards!", ToastIcons.powerCardImage);

    /// <summary>Null when the product can be bought.</summary>
    public static string? OfPurchase(Product product, StockMarketManager market) =>
        market.playerPortfolio.totalCash >= LeastCash && market.Desk.Open(product, isSale: false).IsPossible
            ? null
            : noCashMessage;

    /// <summary>Null when there is something of the product to sell.</summary>
    public static string? OfSale(Product product, StockMarketManager market)
    {
        if (market.Desk.Open(product, isSale: true) is { IsPossible: true, MaxValue: > 0 })
        {
            return null;
        }

        var message = !product.assetType.TradesInUnits() ? Constants.Messages.notEnoughSell
            : market.playerPortfolio.HasHoldings(product.id) ? Constants.Messages.notSell
            : Constants.Messages.notEnoughHoldings;
        return About(product, message);
    }

    /// <summary>Puts the word for a product's class into a message.</summary>
    public static string About(Product product, string message) =>
        string.Format(CultureInfo.InvariantCulture, message, WordFor(product.assetType));

    private static string WordFor(AssetType type) => type switch
    {
        AssetType.SavingsFD => "Savings/FD",
        AssetType.MutualFunds => "Mutual Funds",
        AssetType.VentureCapital => "Venture Capital",
        _ => type.ToString(),
    };
}
