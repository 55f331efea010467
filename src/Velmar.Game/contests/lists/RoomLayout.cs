/*
 * Builds the parts of the room list and puts them into one scrolling column, without any
 * behaviour. The subclass attaches the handlers and fills the shelf.
 */
namespace Velmar.Game;

/// <summary>The room list's page: banners, the choice of paid or practice contests, and the cards.</summary>
internal class RoomLayout : Widget
{
    protected RoomLayout()
    {
        var withMoney = !Constants.Bools.Playstore;
        // With the Playstore flag set there are only practice contests to show, so the choice of
        // stakes, the full list and the sort button are all hidden.
        Stakes.Active = SeeAll.Active = FilterButton.Active = withMoney;
        Add(List = EarnPage.Scrolling(
            Banners,
            Stakes,
            new Row(Space.Tiny) { CurrentTypeOfFiltering.Grow(), SeeAll, FilterButton },
            Shelf));
    }

    public PanelUIManager Banners { get; } = new();
    public ContestShelf Shelf { get; } = new();

    protected ScrollList List { get; }
    protected Label CurrentTypeOfFiltering { get; } = new(TextRole.Figure) { Name = "list-title" };
    protected Button SeeAll { get; } = new(ButtonRole.Quiet, "See all") { Name = "see-all", Compact = true };

    protected IconButton FilterButton { get; } =
        new(Icons.SlidersHorizontal, size: Extent.ControlSmall) { Name = "sort-filter" };

    protected SelectionManager Stakes { get; } = new(
        new Tab("Cash prizes", Icons.Trophy) { Name = "paid-contests" },
        new Tab("Practice", Icons.Target) { Name = "practice-contests" });
}
