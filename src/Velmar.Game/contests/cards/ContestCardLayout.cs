/*
 * Arranges a contest card: a banner with kind, title and prize pool, then the first prize and
 * clock, the slot bar, and a row with the note and buttons. It holds no contest data;
 * MatchEntryData derives from it, writes the exposed labels, and calls ShowKind and ShowStatus as
 * the contest or the player's entry changes.
 */
namespace Velmar.Game;

/// <summary>The look of a contest's card.</summary>
internal class ContestCardLayout : Tile
{
    private const float BannerHeight = 184;
    private const float ClockWidth = 116;

    private readonly ContestBanner banner;
    /// <summary>
    /// Takes the banner's faded white but the caption's size.
    /// </summary>
    private readonly Label contestTypeName = new(ContestBanner.Small with { Size = TextRole.Caption.Size });

    public ContestCardLayout()
    {
        Fill = Palette.CardFill;
        Radius = Corner.Medium;
        Padding = Space.Tiny;
        Floats = true;
        banner = new(null, BannerHeight, contestTypeName, Heading, new Row(Space.Small)
        {
            prizePoolText,
            new Label(ContestBanner.Small, "prize pool"),
        });
        // Must be assigned before the facts column, which adds it. Grouping the date, icon and
        // countdown in one row lets MatchEntryData hide all three at once when the contest has
        // ended.
        Clock = new Row(Space.Tiny)
        {
            expirationText,
            new Icon(Icons.Timer, Extent.IconSmall) { Tint = Palette.Orange },
            timeRemainingText,
        };
        var facts = new Column(Space.Tiny)
        {
            new Row(Space.Tiny)
            {
                new Picture(Art.Contests.MedalGold).Square(Extent.Icon),
                firstPrizeText.Grow(),
                Clock,
            },
            SlotFilledBar,
            new Row(Space.Small) { Note.Grow(), ShareButton, JoinButton }.Padded(new Insets(Top: Space.Hair)),
        };
        Add(new Column { banner, facts.Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Tiny)) });
    }

    public Label Heading { get; } = new(ContestBanner.Strong) { Ellipsis = true };
    public Label prizePoolText { get; } = new(ContestBanner.Title) { Rich = true };
    public Label firstPrizeText { get; } = new(TextRole.SmallStrong) { Rich = true };
    public Label expirationText { get; } = new(TextRole.Caption);
    /// <summary>
    /// The fixed width keeps the row from shifting as the digits change each second.
    /// </summary>
    public ContestCountdown timeRemainingText { get; } = new(TextRole.SmallStrong) { Width = ClockWidth };
    public Row Clock { get; }
    public SlotBar SlotFilledBar { get; } = new();

    /// <summary>The fee, the plays left or the prize won.</summary>
    public Label Note { get; } = new(TextRole.Strong) { Rich = true, Name = "card-note" };

    public Button JoinButton { get; } = new(ButtonRole.Buy) { Compact = true, Name = "card-action" };

    /// <summary>
    /// Hidden until MatchEntryData.ShareOn activates it.
    /// </summary>
    public IconButton ShareButton { get; } =
        new(Icons.ShareNetwork, size: Extent.ControlSmall) { Name = "share", Active = false };

    /// <summary>
    /// A null or unlisted kind gets the "All contests" look from ContestLook.Of, so the banner has
    /// a picture and a label in that case too.
    /// </summary>
    public void ShowKind(MatchType? kind)
    {
        var look = ContestLook.Of(kind);
        banner.Picture.Sprite = look.Banner;
        contestTypeName.Text = look.Label;
    }

    public void ShowStatus(string text, ButtonRole role) => (JoinButton.Text, JoinButton.Role) = (text, role);
}
