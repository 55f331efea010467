namespace Velmar.Game;

/// <summary>The row of a product that has a unit price on the market.</summary>
internal abstract class PricedAssetView(Product product, double priceDelay)
    : AssetView(product, "PRICE", "MULTIPLIER", "UNITS")
{
    public override void Bind(float rate)
    {
        ShowMoved(Figures[0], Market.Desk.BuyPrice(Product), rate, priceDelay);
        ShowTerms(Figures[1]);
        ShowUnits(Figures[2]);
    }
}

/// <summary>A share. Its last price stands for a second before it moves.</summary>
internal sealed class EquityAssetView(Product product) : PricedAssetView(product, priceDelay: 1);

/// <summary>A commodity.</summary>
internal sealed class CommoditiesAssetView(Product product) : PricedAssetView(product, CountDelay);

/// <summary>A bond.</summary>
internal sealed class BondAssetView(Product product) : AssetView(product, "PRICE", "COUPON", "UNITS")
{
    public override void Bind(float rate)
    {
        Figures[0].ShowValue(Product.OpeningPrice, animate: false);
        ShowTerms(Figures[1]);
        ShowUnits(Figures[2]);
    }
}

/// <summary>A savings account or a fixed deposit.</summary>
internal sealed class SavingsFDAssetView(Product product) : AssetView(product, "RATE", "VALUE")
{
    public override void Bind(float rate)
    {
        ShowTerms(Figures[0]);
        ShowMoved(Figures[1], Value, rate: 0, delay: 0);
    }
}

/// <summary>A fund, which is bought by amount.</summary>
internal class InvestmentFundAssetView(Product product) : AssetView(product, "MULTIPLIER", "INVESTMENT")
{
    public override void Bind(float rate)
    {
        ShowTerms(Figures[0]);
        ShowMoved(Figures[1], Value, rate);
    }
}

/// <summary>An exchange-traded fund, named by its sector alone.</summary>
internal sealed class ETFAssetView : InvestmentFundAssetView
{
    public ETFAssetView(Product product) : base(product) => nameTxt.Text = product.name.Replace("ETF", "").Trim();
}

/// <summary>A stake in a young firm.</summary>
internal sealed class VentureCapitalAssetView : AssetView
{
    public VentureCapitalAssetView(VentureCapitalAsset.Asset venture)
        : base(venture, "MULTIPLIER", "CASH INFLOW", "INVESTED")
    {
        noteTxt.Text = $"(MIN INVESTMENT - <color=#0ea5eb>{Money.ToKMB(venture.minInvestment)}</color>)";
        Figures[1].Text = Money.Plain(venture.cashInFlow) + "%";
    }

    public override void Bind(float rate)
    {
        ShowTerms(Figures[0]);
        Figures[2].Text = Money.ToKMBHoldings(Value);
        Figures[2].Color = Value > 0 ? Palette.Text : Palette.Quiet;
    }
}
