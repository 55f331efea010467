namespace Velmar.Game;

/// <summary>The row of a holding among the player's own assets, where all classes share the same columns.</summary>
internal sealed class MyAssetView : AssetView
{
    public MyAssetView(Product product)
        : base(product, product.assetType.PaysInterest() ? "RATE" : "MULTIPLIER", "VALUE") =>
        noteTxt.Text = Markup.Escape(AssetLook.Of(product.assetType).Name);

    public override void Bind(float rate)
    {
        var type = Product.assetType;
        ShowTerms(Figures[0]);
        ShowMoved(Figures[1], Value, type.HasMarketPrice() ? rate : 0);
    }
}
