/*
 * Lays out one sheet of sample controls in four columns: a side bar, a scrolling list, inputs and
 * buttons. The constructor fills the header and joins the columns, which the static methods build
 * separately. The values are fixed, so the sheet looks the same on every run. KitTour finds
 * several controls by name, so "name", "amount" and "mode" must stay as they are.
 */
namespace Velmar.DevTools;

/// <summary>One of every control, for the gallery and for the kit's tests.</summary>
internal sealed class KitSampler : Sheet
{
    public KitSampler() : base("Widget kit")
    {
        AddToHeader(new Stat("CASH", new Label(TextRole.Figure, "₹42,100.00")));
        // Rich makes the label read the colour and sprite tags as markup; without it they would
        // appear as text.
        AddToHeader(
            new Stat("LAST MOVE", new Label(TextRole.Figure, "<color=green><sprite index=1>+2.10%") { Rich = true }));
        // The three columns marked with Grow share the width that the side bar leaves.
        Content = new Row(Space.Large, Align.Fill) { SideBar(), Rows().Grow(), Inputs().Grow(), Buttons().Grow() };
    }

    private static Column SideBar()
    {
        Tab[] tabs =
        [
            new("My Assets", Icons.Briefcase) { InSideBar = true },
            new("Equity", Icons.ChartLineUp) { InSideBar = true, IsOn = true },
            new("Savings/FD", Icons.PiggyBank) { InSideBar = true },
            new("Venture", Icons.LockSimple) { InSideBar = true, Interactable = false },
        ];
        // The group is built for its effect on the tabs, so its reference is discarded. Equity
        // starts on, and Venture shows how a locked tab looks.
        _ = new ToggleGroup(tabs);
        // The ring is smaller than the curved label by Space.Huge, which leaves room for the text
        // to run around it when the two are laid over each other.
        var ring = new ProgressRing(Extent.Art - Space.Huge) { Value = 0.6f };
        ring.Add(new Stat("YEAR", new Label(TextRole.Title, "2"), Align.Center).Centered());
        var curve = new CurvedLabel(TextRole.Strong, "14 Turn Remaining") { Width = Extent.Art, Height = Extent.Art };
        return new Column(Space.Tiny)
        {
            Children = { tabs, new Spacer(), curve.With(ring) },
            Width = Extent.ArtLarge - Space.Large,
        };
    }

    /// <summary>
    /// Makes twelve tiles, "row-1" to "row-12", enough to give the list something to scroll. The
    /// first is selected, and multiples of 3 show a fall while the others show a rise.
    /// </summary>
    private static ScrollList Rows() => new()
    {
        Name = "list",
        Items =
        {
            Enumerable.Range(1, 12).Select(number => new Tile
            {
                Name = $"row-{number}",
                Selected = number == 1,
                Children =
                {
                    new Row(Space.Small)
                    {
                        // The remainder keeps the index within the palette, so colours repeat once
                        // the series runs out. With a series of five, row 5 would take colour 0
                        // and row 6 colour 1.
                        new IconBadge(
                            Icons.RocketLaunch, Palette.Series[number % Palette.Series.Count], Extent.ControlSmall),
                        new Label(TextRole.Body, $"Fund {number}").Grow(),
                        number % 3 == 0
                            ? new Pill("-0.84%", Palette.Fall, Icons.CaretDown)
                            : new Pill("+4.20%", Palette.Rise, Icons.CaretUp),
                    },
                },
            }),
        },
    };

    /// <summary>
    /// Puts the inputs in one column with values already set, so that sliders, switches and bars
    /// are seen partly filled or on. The slider's initialiser runs in written order, so its maximum
    /// is 200 before its value becomes 80.
    /// </summary>
    private static Column Inputs()
    {
        // Kept in a variable because the keypad below needs the very field that stands in the
        // column.
        var amount = new TextField("Amount") { Name = "amount", ContentType = ContentType.Number };
        return new Column(Space.Medium)
        {
            new TextField("Your name") { Name = "name", CharacterLimit = 12 },
            amount,
            new NumpadKeyboard(amount),
            new Dropdown("Investor", "Trader", "Online") { Name = "mode" },
            new Slider { Name = "units", Max = 200, WholeNumbers = true, Value = 80 },
            new DetailRow("Music", new Toggle { Name = "music", IsOn = true }),
            new Checkbox("Power cards") { IsOn = true },
            new ProgressBar { Value = 0.4f },
            new Well
            {
                new Paragraph(
                    TextRole.Small,
                    "Small firms <color=yellow>rise further</color> than the market, and <b>fall</b> further too.")
                {
                    // Lets the colour and bold tags style the words inside the paragraph.
                    Rich = true,
                },
            },
        };
    }

    /// <summary>
    /// Shows the button roles beside their variants: with an icon, sharing a row, disabled,
    /// compact, and icon buttons with captions.
    /// </summary>
    private static Column Buttons() => new(Space.Medium)
    {
        new Button(ButtonRole.Primary, "Portfolio") { Name = "primary" },
        new Button(ButtonRole.Accent, "Collect", Icons.Coins),
        new Row(Space.Small) { new Button(ButtonRole.Buy, "Buy").Grow(), new Button(ButtonRole.Sell, "Sell").Grow() },
        new Button(ButtonRole.Secondary, "Cancel"),
        new Button(ButtonRole.Primary, "Not now") { Name = "disabled", Interactable = false },
        new Row(Space.Small)
        {
            new Button(ButtonRole.Primary, "Join") { Compact = true },
            new Button(ButtonRole.Quiet, "Skip") { Compact = true },
        },
        new Row(Space.Medium)
        {
            new IconButton(Icons.Gear).Captioned("Settings"),
            new IconButton(Icons.Buildings).Captioned("Projects"),
        },
    };
}
