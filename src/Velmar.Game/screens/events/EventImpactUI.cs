/*
 * Builds a row that sets a product's old multiplier or interest rate beside its new one, with a
 * button to buy. Values picks the pair of figures, and both the row's colour and the grouping in
 * Event_Panel go through Rises, so the two agree. The new figure stays out of the label until
 * OnCreated animates it.
 */
namespace Velmar.Game;

/// <summary>What an event does to one product, with a button that leads to buying it.</summary>
internal sealed class EventImpactUI : Well
{
    private const float FigureWidth = 150;

    private readonly TextAnimationView newImpact = new(TextRole.Strong) { Width = FigureWidth + Space.Medium };
    private readonly float newValue;
    private readonly string suffix;

    public EventImpactUI(Impacts impact, Catalogues catalogues, Action buyClick) : base(Space.Small)
    {
        var look = AssetLook.Of(impact.assetType);
        // Rises compares strictly, so an unchanged value, such as 1 to 1, takes the fall colour.
        var rises = Rises(impact, catalogues);
        (var original, newValue) = Values(impact, catalogues);
        // A multiplier of 2 reads "2x"; a rate of 6 reads "6% p.a" for SavingsFD and "6%" for
        // other asset types.
        suffix = impact.impactOn != ImpactOn.RateOfInterest ? "x"
            : impact.assetType == AssetType.SavingsFD ? "% p.a" : "%";
        newImpact.Color = rises ? Palette.RiseText : Palette.FallText;
        Add(new Row(Space.Small)
        {
            new Picture(look.Picture).Square(Extent.ControlSmall),
            new Column
            {
                new Label(TextRole.Body, impact.GetAssetName()),
                new Label(TextRole.Caption, look.Name),
            }.Grow(),
            new Label(TextRole.Quiet, Money.Plain(original) + suffix) { TextAlign = Align.End },
            new Icon(Icons.ArrowRight, Extent.IconSmall) { Tint = Palette.Quiet },
            newImpact,
            new Button(ButtonRole.Buy, "Buy") { Compact = true, Name = "event-buy", OnClick = buyClick },
        });
    }

    /// <summary>Whether the new multiplier or rate is above the catalogue's.</summary>
    public static bool Rises(Impacts impact, Catalogues catalogues) =>
        Values(impact, catalogues) is var (original, changed) && original < changed;

    protected override void OnCreated() => newImpact.ShowValue("", newValue, animate: true, suffix);

    /// <summary>
    /// Both figures come from the same branch, so a rate is never compared with a multiplier. The
    /// old one is looked up in the catalogues, the new one is carried by the impact.
    /// </summary>
    private static (float Original, float Changed) Values(Impacts impact, Catalogues catalogues) =>
        impact.impactOn == ImpactOn.RateOfInterest
            ? (impact.GetOriginalRateOfInterest(catalogues), impact.newRateOfInterest)
            : (impact.GetOriginalMultiplier(catalogues), impact.newMultiplier);
}
