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
        var dialog = new Dialog("Velmar Gold earned", closable: true) { Content = list };
        dialog.Close.Clicked += OffPanel;
        Body.Add(dialog);
    }

    public override void ShowPanel()
    {
        Open();
        reasons.Items.Replace([new VGrewarInfo()]);
        nothingEarned.ShowEmpty(Art.Brand.Coin, "No gold yet", "Milestones and wins pay Velmar Gold.");
        nothingEarned.Active = PlayFabManager.Manager!.listOfVgObtained.Count == 0;
    }
}
