/*
 * Ranks the contestants by score and shows them in rows that are reused from one fill to the next.
 * A fill adds rows when there are too few and hides the surplus, so a shorter list leaves no old
 * names behind.
 */
namespace Velmar.Game;

/// <summary>A contest's players by score, with the player's own line moved to the top.</summary>
internal sealed class ContestLeaderboard : Column
{
    private const int MostRows = 501;

    private readonly List<PlayerScoreRank> allPlayerRanks = [];
    private readonly Column leadboardContainer = new(Space.Tiny);

    public ContestLeaderboard() => Children.Add([leadboardContainer, Status]);

    public StatusView Status { get; } = new();

    public void FillLeaderBoard(IEnumerable<UserContest> contestants, string ownEmail)
    {
        var ranked = contestants.HighestFirst();
        var own = ranked.FindIndex(entry => entry.Email == ownEmail);
        // False sorts before true, so the player's index comes first, and the stable sort keeps
        // the others in order. With five players and own at 3, the places are 3, 0, 1, 2, 4.
        // Coming first also keeps the player within MostRows.
        var places = Enumerable.Range(0, ranked.Count).OrderBy(place => place != own).Take(MostRows).ToList();
        while (allPlayerRanks.Count < places.Count)
        {
            allPlayerRanks.Add(new());
            leadboardContainer.Add(allPlayerRanks[^1]);
        }

        foreach (var (index, row) in allPlayerRanks.Index())
        {
            row.Active = index < places.Count;
            if (row.Active)
            {
                var entry = ranked[places[index]];
                row.FillData(entry.Name, entry.Score, entry.Score == 0 ? 0 : places[index] + 1);
                row.ThisIsMyPlayer(places[index] == own);
            }
        }

        Status.ShowEmpty(Art.Market.Trophy, "Nobody is here yet", "Join, and the top place is yours to defend.");
        Status.Active = ranked.Count == 0;
    }
}
