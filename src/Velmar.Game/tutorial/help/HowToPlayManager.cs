/*
 * Shows the steps of a contest as a scrolling list of tiles, each made from one entry of a fixed
 * table. A click on a tile opens the guide at the section for that step.
 */
namespace Velmar.Game;

/// <summary>A contest in five steps, each of which links to a longer guide.</summary>
internal sealed class HowToPlayManager : EarnPage
{
    /// <summary>
    /// The order here is the order on the page, and gives the numbers. Topic is not shown: it names
    /// the tile and picks the section of the guide, so it has to match an anchor there.
    /// </summary>
    private static readonly (string Topic, Sprite Picture, string Title, string Text)[] Steps =
    [
        ("contests", Art.States.Ticket, "Join a contest", "Practice contests cost only Velmar Gold, so start there."),
        ("trading", Art.Market.Equity, "Buy what you believe in", "You get 100K of play money and one market year."),
        ("board", Art.Brand.Die, "Roll the die", "Green tiles lift your holdings and red tiles lower them."),
        ("events", Art.Market.News, "Read the news", "Each quarter's event hints at what will rise or fall."),
        ("prizes", Art.Market.Trophy, "Climb the ranking", "Your best total of cash and holdings is your score."),
    ];

    public HowToPlayManager() : base("How to play") => Content = Scrolling([.. Steps.Select(StepRow)]);

    public static void OpenLink(string url) => SocialMediaLinks.Visit(url);

    /// <summary>
    /// Select passes an index that starts at zero, hence the 1 added for the caption. The second
    /// entry becomes the tile guide-trading with the caption STEP 2, and its link ends in the
    /// fragment trading.
    /// </summary>
    private static Tile StepRow((string Topic, Sprite Picture, string Title, string Text) step, int index) => new()
    {
        Name = $"guide-{step.Topic}",
        Fill = Palette.CardFill,
        Padding = Space.Medium,
        OnClick = () => OpenLink($"{SocialMediaLinks.AddressOf("howToPlay", "how-to-play")}#{step.Topic}"),
        Children =
        {
            new Row(Space.Medium)
            {
                // The picture and the arrow keep their sizes, and the column of text between them
                // takes the remaining width.
                new Picture(step.Picture).Square(Extent.ArtSmall),
                new Column
                {
                    new Label(TextRole.Caption, $"STEP {index + 1}") { Color = Palette.Accent, Bold = true },
                    new Label(TextRole.Strong, step.Title),
                    new Paragraph(TextRole.Small, step.Text),
                }.Grow(),
                new Icon(Icons.ArrowSquareOut, Extent.IconSmall) { Tint = Palette.Quiet },
            },
        },
    };
}
