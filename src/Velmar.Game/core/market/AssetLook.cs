namespace Velmar.Game;

/// <summary>How an asset class is named, coloured and pictured wherever it appears.</summary>
internal sealed record AssetLook(string Name, Ink Color, Sprite Icon, Sprite Picture)
{
    /// <summary>The look of the type's class; the four kinds of fund share one.</summary>
    public static AssetLook Of(AssetType type) => type.Class() switch
    {
        AssetType.Equity => new("Equity", Palette.Action, Icons.ChartLineUp, Art.Market.Equity),
        AssetType.SavingsFD => new("Savings & FD", Palette.Green, Icons.PiggyBank, Art.Market.Savings),
        AssetType.Bonds => new("Bonds", Palette.Teal, Icons.Scroll, Art.Market.Bonds),
        AssetType.ETF => new("ETFs", Palette.Violet, Icons.SquaresFour, Art.Market.Etf),
        AssetType.Commodities => new("Commodities", Palette.Gold, Icons.Diamond, Art.Market.Commodities),
        AssetType.Derivatives => new("Funds", Palette.Pink, Icons.GlobeHemisphereEast, Art.Market.Funds),
        AssetType.VentureCapital => new("Venture Capital", Palette.Orange, Icons.RocketLaunch, Art.Market.Venture),
        _ => new("My Assets", Palette.Silver, Icons.Briefcase, Art.Brand.Cash),
    };
}
