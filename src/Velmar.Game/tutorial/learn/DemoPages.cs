/*
 * Builds the Cue for each page of the demos: words, the mascot's pose, a place for the bubble and,
 * for some, a widget to point at. Pages without a target are static, as they need no screen; the
 * others find their widget through the UIManager. Each property builds its Cue anew when read, so
 * the widget is looked up at that moment, and the demo must have the right screen ready first.
 * OnBoard, InMarket and Aside fix what a group of pages has in common.
 */
namespace Velmar.Game;

/// <summary>The pages of the demos. Each is short enough to be read in the time that the timetable gives it.</summary>
internal sealed class DemoPages(UIManager screens)
{
    public static Cue Year => OnBoard(
        "One lap is one year",
        "Each side of the board is a <color=yellow>quarter</color>: three months on the stock market. Every tile "
            + "hides a rise or a fall.",
        Art.Mascot.Explain,
        Art.Market.Calendar);

    public static Cue Green => OnBoard(
        "A green tile!", "Eager buyers: prices <color=green>rose</color>.", Art.Mascot.Cheer, Art.Market.Rising);

    public static Cue Red => OnBoard(
        "A red tile!", "Eager sellers: prices <color=rose>fell</color>.", Art.Mascot.Worried, Art.Market.Falling);

    /// <summary>
    /// The sum in the words is 2% times 2, so 4%, or 40 on 1,000. The frequent questions use the
    /// same rates, so keep the two alike.
    /// </summary>
    public static Cue Gain => OnBoard(
        "What it does to your shares",
        "They gain the tile's rate times their <color=yellow>multiplier</color>. On a +2% tile, a 2x share worth "
            + "1,000 becomes 1,040. Cash stays as it is.",
        Art.Mascot.Explain,
        Art.Market.Bull);

    /// <summary>
    /// The same sum downwards: 4% of 1,000 is 40, which leaves 960.
    /// </summary>
    public static Cue Loss => OnBoard(
        "What it does to your shares",
        "They lose the tile's rate times their <color=yellow>multiplier</color>. On a -2% tile, a 2x share worth "
            + "1,000 becomes 960.",
        Art.Mascot.Explain,
        Art.Market.Bear);

    public static Cue Corner => OnBoard(
        "Corners end the quarter", "Interest is paid, and you draw a card.", Art.Mascot.Point, Art.Market.CardRising);

    public static Cue Share => OnBoard(
        "What is a share?",
        "A small piece of a company. When the company does well, your piece is worth more.",
        Art.Mascot.Wave,
        Art.Market.Equity);

    public static Cue Welcome => OnBoard(
        "Why do prices move?",
        "A price is what buyers and sellers agree on. News changes their minds.",
        Art.Mascot.Wave,
        Art.Market.Idea);

    public static Cue News => OnBoard(
        "Each quarter brings news",
        "A good monsoon, costlier oil, a new law: these are <color=yellow>market events</color>.",
        Art.Mascot.Explain,
        Art.Market.News);

    public static Cue Bull => OnBoard(
        "Good news brings buyers",
        "They bid prices up. That is a <color=green>bull market</color>, with more green tiles ahead.",
        Art.Mascot.Cheer,
        Art.Market.Bull);

    public static Cue Bear => OnBoard(
        "Bad news brings sellers",
        "They push prices down. That is a <color=rose>bear market</color>, with more red tiles ahead.",
        Art.Mascot.Worried,
        Art.Market.Bear);

    /// <summary>
    /// The last sentence leads into the roll that follows in the event demo, so this has to stay
    /// the last page before it.
    /// </summary>
    public static Cue Spread => OnBoard(
        "No story hits everyone alike",
        "Costly oil hurts airlines but helps oil firms. So <color=yellow>spread your money</color>. Now, to the corner "
            + "for some news!",
        Art.Mascot.Think,
        Art.Market.Funds);

    /// <summary>
    /// The only OnBoard page with a target, which is why it needs an instance.
    /// </summary>
    public Cue Roll =>
        OnBoard("Let's roll!", "Watch where we land.", Art.Mascot.Point, null) with { Target = Hud.DieCorner.Die };

    /// <summary>
    /// First throws when no row is selected, so this may be read only once the market is open and
    /// has a selection.
    /// </summary>
    public Cue Products => InMarket(
        "Each row is a kind of share, with its price and risk.",
        Browser.Descendants().OfType<AssetView>().First(row => row.Selected));

    public Cue Buy => InMarket("Pick one, read about it, then press <color=green>Buy</color>.", Browser.Detail.Buy);

    public Cue FirstMsg => Aside("Slide to choose how much to spend…", Amount.Slider);

    public Cue SecondMsg => Aside("…or type an amount…", Amount.Field);

    /// <summary>
    /// The words, the first quick button and the QuickStep.OnePercent that the demo adds after this
    /// page have to agree.
    /// </summary>
    public Cue ThirdMsg =>
        Aside("…or add a slice of your cash. Let's try <color=yellow>1%</color>.", Amount.QuickButtons[0]);

    public Cue Congrats =>
        InMarket("They moved with the tile. Selling turns them into cash.", Browser.Detail.Sell) with
        {
            Heading = "You own shares!",
            Pose = Art.Mascot.Cheer,
        };

    private HudLayout Hud => screens.gamePlay_Panel.Layout;

    private MarketBrowser Browser => screens.portfolio_Panel.Browser;

    private AmountPicker Amount => screens.buySell_Panel.Layout.Amount;

    private static Cue OnBoard(string heading, string words, Sprite pose, Sprite? picture) =>
        new(words, pose, BubblePlace.OverCity) { Heading = heading, Illustration = picture };

    private static Cue InMarket(string words, Widget target) =>
        new(words, Art.Mascot.Point, BubblePlace.UnderList) { Target = target };

    private static Cue Aside(string words, Widget target) =>
        new(words, Art.Mascot.Point, BubblePlace.Aside) { Target = target };
}
