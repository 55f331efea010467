/*
 * Writes the player's score to an all-time and a weekly statistic and keeps the leaderboards read
 * back from the server. Load runs at login and Update after a score change; both write through
 * WriteAndRead, though Load does so only when the account has no all-time score yet. The two
 * leaderboard readers fill the lists and positions, and Take decides whether an answer replaces
 * the old one and counts as a step. Positions start at 0, while the rank stored with the player's
 * items starts at 1.
 */
namespace Velmar.Game;

/// <summary>The player's two score statistics, and what the game last heard of their leaderboards.</summary>
internal sealed class Rankings : Node
{
    private const string AllTime = Constants.LeaderboardKey.Globally;
    private const string Weekly = Constants.WeeklyLeaderboardKey.WeeklyGlobally;
    private const int AllTimeLength = 20;
    private const int WeeklyLength = 10;
    private const int WindowLength = 10;
    private const float AllTimeDelay = 0.2f;
    private const float WeeklyDelay = 0.5f;

    public List<LeaderboardEntry> AllTimeTop { get; private set; } = [];
    public List<LeaderboardEntry> WeeklyTop { get; private set; } = [];
    public List<LeaderboardEntry> Neighbours { get; private set; } = [];

    /// <summary>The player's own place, from 0; none without an entry.</summary>
    public int? AllTimePosition { get; private set; }

    /// <inheritdoc cref="AllTimePosition"/>
    public int? WeeklyPosition { get; private set; }

    /// <summary>
    /// Stands in until the server has counted. It is only ever replaced by a positive number, so
    /// GetPercentile can divide by it.
    /// </summary>
    public int PlayerCount { get; private set; } = 100;

    private ServerConnection Server => App.Get<ServerConnection>();

    /// <summary>
    /// The four loading steps of a login. The record comes first: a first score and the rank need it.
    /// </summary>
    public async Task<bool> Load(Task<bool> recordLoaded, Action stepDone)
    {
        var statistics = await Server.Send(new GetStatistics());
        if (!await recordLoaded || statistics.Value is not { } values)
        {
            return false;
        }

        // Either way four steps are reported: one here or after the write, one for the all-time
        // board and two for the weekly one.
        if (!values.ContainsKey(AllTime))
        {
            return await WriteAndRead(stepDone);
        }

        stepDone();
        var allTime = GetLeaderboardGlobally(stepDone);
        var weekly = GetWeeklyLeaderBoard(stepDone);
        // Both reads are already running, and the single & awaits the second even when the first
        // has failed.
        return await allTime & await weekly;
    }

    public async Task Update(bool announce)
    {
        // Counting runs alongside the write and is awaited only where the percentage needs the new
        // number.
        var counted = GetTotalPlayer();
        if (await WriteAndRead(() => { }) && announce && GameManager.Manager is not null)
        {
            await counted;
            var ahead = (int)GetPercentile(AllTimePosition ?? 0);
            Toast.Show(
                "<color=#FFCE00>Congratulations!</color> You are ahead of "
                    + $"<color=#FFA600>{ahead}%</color> of the player",
                ToastIcons.leaderboardImage,
                rich: true);
        }
    }

    /// <summary>
    /// With 200 players, position 49 gives (200 - 49) / 200 * 100 = 75.5, which the toast cuts to
    /// 75.
    /// </summary>
    public float GetPercentile(int playerRank) => (float)(PlayerCount - playerRank) / PlayerCount * 100;

    /// <summary>
    /// A failed or zero count leaves the earlier number in place.
    /// </summary>
    public async Task GetTotalPlayer() =>
        PlayerCount = await Server.Send(new CountPlayers()) is { Value: > 0 } reply ? reply.Value : PlayerCount;

    /// <summary>
    /// Clears what belongs to the player. The top lists and the player count are the same for every
    /// account and stay.
    /// </summary>
    public void Forget()
    {
        Neighbours = [];
        AllTimePosition = null;
        WeeklyPosition = null;
    }

    private static int? OwnPosition(List<LeaderboardEntry> window) =>
        window.Find(entry => entry.PlayFabId == PlayFabManager.Manager!.playFabId)?.Position;

    private async Task<bool> WriteAndRead(Action stepDone)
    {
        // A score beyond the range of int is held at its limit instead of wrapping round to a
        // wrong number.
        var score = int.CreateSaturating(PlayerManager.Manager!.SavedInvestorPortfolio.TotalScore);
        if (!(await Server.Send(new SetStatistics(new() { [AllTime] = score, [Weekly] = score }))).Succeeded)
        {
            return false;
        }

        stepDone();
        // Both delays start together after the write, so the weekly read begins 0.5 seconds after
        // it, not 0.7.
        var allTime = Later(AllTimeDelay, GetLeaderboardGlobally);
        var weekly = Later(WeeklyDelay, GetWeeklyLeaderBoard);
        return await allTime & await weekly;

        async Task<bool> Later(float seconds, Func<Action, Task<bool>> read)
        {
            await this.Delay(seconds);
            return await read(stepDone);
        }
    }

    private async Task<bool> GetLeaderboardGlobally(Action stepDone)
    {
        var top = Server.Send(new GetLeaderboard(AllTime, AllTimeLength));
        // Only the top list decides the result and the step. A window that fails or comes back
        // empty leaves the neighbours and the position as they were.
        if ((await Server.Send(new GetLeaderboardAroundPlayer(AllTime, WindowLength))).Value is { } window)
        {
            (Neighbours, AllTimePosition) =
                window.Count > 0 ? (window, OwnPosition(window)) : (Neighbours, AllTimePosition);
            PlayerManager.Manager!.playerItems.globalRank = (AllTimePosition ?? 0) + 1;
        }

        return Take((await top).Value, stepDone, list => AllTimeTop = list);
    }

    private async Task<bool> GetWeeklyLeaderBoard(Action stepDone)
    {
        var top = Server.Send(new GetLeaderboard(Weekly, WeeklyLength));
        var window = Server.Send(new GetLeaderboardAroundPlayer(Weekly, WindowLength));
        // With & both answers are taken, so the player's weekly position is still updated when the
        // top list failed.
        return Take((await top).Value, stepDone, list => WeeklyTop = list)
            & Take((await window).Value, stepDone, list => WeeklyPosition = OwnPosition(list));
    }

    /// <summary>Counts an answer as a step. An empty list leaves the earlier one in place.</summary>
    private static bool Take(List<LeaderboardEntry>? list, Action stepDone, Action<List<LeaderboardEntry>> keep)
    {
        // Null means that no list was received, so no step is counted and the caller's load fails.
        if (list is null)
        {
            return false;
        }

        if (list.Count > 0)
        {
            keep(list);
        }

        stepDone();
        return true;
    }
}
