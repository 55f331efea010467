/*
 * Lists the reasons for the gold earned, or a placeholder when there are none. The constructor
 * builds both views once, and ShowPanel refills the list and picks which one to show.
 */
namespace Velmar.Game;

/// <summary>The list of what this journey's gold was earned for.</summary>
internal sealed class GoldEarned_Panel : Panel
{
    // Past this the reasons scroll; a short list keeps the dialog small.
    private const float ListHeight = 440;

    private readonly ScrollList reasons = new() { MaxHeight = ListHeight };
    private readonly StatusView nothingEarned = new();
    private readonly Picture chest = new(Art.Shop.Gold3) { Width = Extent.Art, Height = Extent.Art };

    public GoldEarned_Panel() : base(Layers.Message)
    {
        var dialog = new Dialog("Velmar Gold earned", Extent.Dialog, closable: true)
        {
            Content = new Column(Space.Medium)
            {
                new Row(Space.Large) { chest, reasons.Grow() },
                nothingEarned,
            },
        };
        dialog.Close.Clicked += OffPanel;
        Body.Add(dialog);
    }

    public override void ShowPanel()
    {
        Open();
        var earned = PlayFabManager.Manager!.listOfVgObtained;
        // A VGrewarInfo does not follow later changes to the list it was made from, so a new one
        // replaces the old at each showing.
        reasons.Items.Replace([new VGrewarInfo(earned)]);
        reasons.ScrollToTop();
        nothingEarned.ShowEmpty(Art.Brand.Coin, "No gold yet", "Milestones and wins pay Velmar Gold.");
        // With no entries the placeholder takes over and the chest is hidden, so the two never
        // show together.
        nothingEarned.Active = earned.Count == 0;
        chest.Active = earned.Count > 0;
    }
}
