/*
 * Stores one value per player and statistic and ranks players by it. Each row carries a period
 * from PeriodOf, and every read compares that period with the current one, so a row from a past
 * week drops out of sight without being deleted. Top and Around both build their query with Ranked
 * and cut a slice from it with Page, which sorts and adds display names. The order in Page and the
 * count in Around must express the same ranking.
 */
namespace Velmar.Server;

/// <summary>
/// The two score statistics and their rankings. The weekly one needs no job to reset it: a value only counts in the
/// week in which it was set. Equal values rank by player id, so every list agrees on the order.
/// </summary>
internal sealed class Leaderboards(Database database, TimeProvider clock)
{
    public const string AllTime = "Globally";
    public const string Weekly = "WeeklyGlobal";
    private const int LongestList = 100;

    public async Task<Dictionary<string, int>> Of(string player)
    {
        var rows = await database.Read(db =>
            db.Set<StatisticRow>().AsNoTracking().Where(row => row.PlayerId == player).ToListAsync());
        // The period to match depends on each row's name, so the filter runs in memory after the
        // read. A weekly row from last week is left out, not reported as 0.
        return rows.Where(row => row.Period == PeriodOf(row.Name)).ToDictionary(row => row.Name, row => row.Value);
    }

    public Task<bool> Set(string player, Dictionary<string, int> values) => database.Transact(async db =>
    {
        // A fixed key order makes concurrent calls for one player lock rows in the same sequence,
        // so they cannot deadlock on each other.
        foreach (var (name, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // The new value replaces the old one even when it is lower. The values travel as SQL
            // parameters, not as text.
            await db.Database.ExecuteSqlAsync($"""
                INSERT INTO "Statistics" ("PlayerId", "Name", "Period", "Value")
                VALUES ({player}, {name}, {PeriodOf(name)}, {value})
                ON CONFLICT ("PlayerId", "Name") DO UPDATE SET "Period" = excluded."Period", "Value" = excluded."Value"
                """);
        }

        return true;
    });

    public Task<List<LeaderboardEntry>> Top(string statistic, int count) =>
        database.Read(db => Page(db, Ranked(db, statistic), 0, count));

    public Task<List<LeaderboardEntry>> Around(string player, string statistic, int count) => database.Read(async db =>
    {
        var ranked = Ranked(db, statistic);
        // A player with no value in the current period has no place to centre on and gets an empty
        // list.
        if (await ranked.AsNoTracking().FirstOrDefaultAsync(row => row.PlayerId == player) is not { } own)
        {
            return [];
        }

        // Counts the rows that Page would sort before the player's own. With a=50, b=40 and c=40,
        // c has two ahead: a by value, b by id.
        var ahead = await ranked.CountAsync(row =>
            row.Value > own.Value || (row.Value == own.Value && row.PlayerId.CompareTo(player) < 0));
        // Centres the window: with 7 ahead and a count of 5 it starts at 5, so the player comes
        // third. Near the top it starts at 0.
        return await Page(db, ranked, Math.Max(0, ahead - (count / 2)), count);
    });

    private static async Task<List<LeaderboardEntry>> Page(
        VelmarDb db, IQueryable<StatisticRow> ranked, int from, int count)
    {
        if (count is < 1 or > LongestList)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, $"A list has 1 to {LongestList} entries.");
        }

        var players = db.Set<PlayerRow>();
        var page = await ranked.OrderByDescending(row => row.Value).ThenBy(row => row.PlayerId).Skip(from).Take(count)
            .Select(row => new { row.PlayerId, row.Value, players.First(one => one.Id == row.PlayerId).DisplayName })
            .ToListAsync();
        // Positions count from 0, so the leader's is 0.
        return page
            .Select((row, index) => new LeaderboardEntry(row.PlayerId, row.DisplayName ?? "", from + index, row.Value))
            .ToList();
    }

    private IQueryable<StatisticRow> Ranked(VelmarDb db, string statistic)
    {
        // Computed once, so the queries that Around runs on this share one week even if the week
        // turns between them.
        var period = PeriodOf(statistic);
        return db.Set<StatisticRow>().Where(row => row.Name == statistic && row.Period == period);
    }

    private long PeriodOf(string statistic) => statistic switch
    {
        AllTime => 0,
        Weekly => WeeklyReset.Last(clock.GetUtcNow()).ToUnixTimeSeconds(),
        _ => throw new RefusalException(ErrorCode.InvalidRequest, "There is no such statistic."),
    };
}
