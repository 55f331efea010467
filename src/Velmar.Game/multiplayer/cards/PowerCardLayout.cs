/*
 * Lays out the power card dialog as three pages that lie in one slot of fixed height, and makes
 * the tiles for choosing a target. The constructor only builds the pages from the controls exposed
 * below; Turn brings one forward and hides the other two. Whoever owns the layout fills the
 * controls, adds the tiles to Targets and calls Turn for each step from hand to info to use.
 */
namespace Velmar.Game;

/// <summary>The three pages of the power cards: the hand, what a card does, and whom or what to play it on.</summary>
internal sealed class PowerCardLayout : Dialog
{
    /// <summary>
    /// 320 + 200 + 64 = 584 for whichever page is in view, so the dialog keeps its height when the
    /// page turns.
    /// </summary>
    private const float PageHeight = Extent.ArtLarge + Extent.Art + Space.Vast;

    public PowerCardLayout() : base("Power Cards", Extent.SheetWidth, closable: true)
    {
        // Goes in before the header's last child, which is the close button, so the clock stands
        // between title and button.
        AddToHeader(new MatchClock());
        cardsAnimationPanel = new Column(Space.Large)
        {
            Justify = Align.Center,
            Children = { new Row(Space.Medium) { Justify = Align.Center, Children = { cards } }, Refill },
        };
        powerCardInfo = Page(InfoCard, new Column(Space.Medium)
        {
            Justify = Align.Center,
            Children =
            {
                new Row(Space.Medium) { CardName, Effect, percentageText },
                descText,
                subText,
                new Row(Space.Medium) { BackToHand, Continue },
            },
        });
        powerCardUse = Page(UseCard, new Column(Space.Medium)
        {
            Justify = Align.Center,
            Children = { Question, Targets, new Row(Space.Medium) { BackToInfo, Use } },
        });
        Content = new Widget { Height = PageHeight, Children = { cardsAnimationPanel, powerCardInfo, powerCardUse } };
    }

    public Widget cardsAnimationPanel { get; }
    public Widget powerCardInfo { get; }
    public Widget powerCardUse { get; }

    /// <summary>
    /// The names count from 0, so the first slot is power-card-0.
    /// </summary>
    public PowerCard_Card[] cards { get; } =
        [.. Enumerable.Range(0, PowerCardHand.Slots).Select(slot => new PowerCard_Card().Named($"power-card-{slot}"))];

    public Label Refill { get; } = new(TextRole.Quiet) { TextAlign = Align.Center };

    public PowerCardFace InfoCard { get; } = new();
    public Label CardName { get; } = new(TextRole.Display);
    public Icon Effect { get; } = new(null, Extent.IconLarge);
    public Label percentageText { get; } = new(TextRole.Title);
    public Paragraph descText { get; } = new(TextRole.Body);
    public Pill subText { get; } = new("", Palette.Accent, Icons.Timer);
    public Button BackToHand { get; } = new(ButtonRole.Secondary, "Back", Icons.ArrowLeft) { Name = "back-to-hand" };
    public Button Continue { get; } = new(ButtonRole.Primary) { Name = "continue", MinWidth = Extent.ArtLarge };

    public PowerCardFace UseCard { get; } = new();
    public Label Question { get; } = new(TextRole.Figure);
    public Grid Targets { get; } = new(2, Space.Small);
    public Button BackToInfo { get; } = new(ButtonRole.Secondary, "Back", Icons.ArrowLeft) { Name = "back-to-info" };
    public Button Use { get; } = new(ButtonRole.Accent, "Play Card") { Name = "use", MinWidth = Extent.ArtLarge };

    /// <summary>
    /// Named by seat rather than by player, so that two rivals with the same name still get
    /// different tiles.
    /// </summary>
    public static Tile Target(Standing rival) =>
        Target($"target-{rival.Seat}", new SeatPicture(Extent.IconLarge) { Standing = rival }, rival.Name);

    /// <summary>A card that boosts funds tells their kinds apart; Locked In shuts them all.</summary>
    public static Tile Target(AssetType type, PowerCardType card)
    {
        // With a card other than Locked In, a fund goes by its enum name, and a fund other than
        // Derivatives gets the Crypto picture. With Locked In, or for a type that is no fund, name
        // and picture both come from AssetLook.
        var (name, picture) = type.IsFund() && card != PowerCardType.LockedIn
            ? ($"{type}", type == AssetType.Derivatives ? Art.Market.Derivatives : Art.Market.Crypto)
            : (AssetLook.Of(type).Name, AssetLook.Of(type).Picture);
        return Target($"target-{type}", new Picture(picture).Square(Extent.IconLarge), name);
    }

    /// <summary>Shows one page in place of the others.</summary>
    public void Turn(Widget page)
    {
        // A page added to the dialog must be listed here too, or Turn will not hide it when
        // another is shown.
        Widget[] pages = [cardsAnimationPanel, powerCardInfo, powerCardUse];
        pages.ShowOnly(page);
        // Starts from clear on each call, so turning to the page already in view fades it in
        // again.
        page.Alpha = 0;
        page.FadeTo(1, Motion.Panel);
    }

    /// <summary>
    /// The label takes the width that the picture leaves, and a name too long for it ends in an
    /// ellipsis.
    /// </summary>
    private static Tile Target(string name, Widget picture, string text) =>
        new Tile { Name = name, Height = Extent.Control }
            .With(new Row(Space.Small) { picture, new Label(TextRole.Strong, text) { Ellipsis = true, Weight = 1 } });

    /// <summary>
    /// The text column is 760 + 120 = 880 wide whatever it holds, so the card beside it does not
    /// shift when the texts change.
    /// </summary>
    private static Row Page(PowerCardFace card, Column text) => new(Space.Vast)
    {
        Justify = Align.Center,
        Children = { card, text.Sized(Extent.DialogNarrow + Extent.ArtSmall) },
    };
}
