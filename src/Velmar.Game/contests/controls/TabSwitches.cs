namespace Velmar.Game;

/// <summary>The two tabs of a contest's page.</summary>
internal sealed class Contest_Info_Tab_Selection() : SelectionManager(
    new Tab("Winnings", Icons.Trophy) { Name = "winnings-tab" },
    new Tab("Leaderboard", Icons.Ranking) { Name = "leaderboard-tab" });

/// <summary>The three tabs of My Contests.</summary>
internal sealed class MyContestTabSelection() : SelectionManager(
    new Tab("Joined") { Name = "joined" },
    new Tab("Played") { Name = "played" },
    new Tab("Completed") { Name = "completed" });

/// <summary>The two tabs of the sort-and-filter sheet.</summary>
internal sealed class SortFilterSelector() : SelectionManager(
    new Tab("Sort", Icons.SortAscending) { Name = "by-order" },
    new Tab("Filter", Icons.Funnel) { Name = "by-kind" });
