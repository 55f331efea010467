namespace Velmar.Game;

/// <summary>The list of what this journey's gold was earned for.</summary>
internal sealed class GoldEarned_Panel : Panel
{
    private const float ListHeight = 440;

    private readonly ScrollList reasons = new();
    private readonly StatusView nothingEarned = new();

    public GoldEarned_Panel() : base(Layers.Message)
    {
        var list = new Widget { reasons, nothingEarned }.Sized(height: ListHeight);
        var chest = new Picture(Art.Shop.Gold3) { Width = Extent.ArtLarge };
        var dialog = new Dialog("Velmar Gold earned", Extent.DialogWide, closable: true)
        {
            Content = new Row(Space.Large) { chest, list.Grow() },
        };
        dialog.Close.Clicked += OffPanel;
        Body.Add(dialog);
    }

    public override void ShowPanel()
    {
        Open();
        var earned = PlayFabManager.Manager!.listOfVgObtained;
        reasons.Items.Replace([new VGrewarInfo(earned)]);
        nothingEarned.ShowEmpty(Art.Brand.Coin, "No gold yet", "Milestones and wins pay Velmar Gold.");
        nothingEarned.Active = earned.Count == 0;
    }
}
