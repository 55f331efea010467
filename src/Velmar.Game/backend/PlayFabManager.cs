using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>
/// The game's gateway to its server, for the whole run. It names what the screens may ask for and hands the work to
/// <see cref="AccountSession"/>, <see cref="UserDataWriter"/>, <see cref="GoldPurse"/> and <see cref="Rankings"/>. A
/// task of <c>bool</c> tells whether the server agreed.
/// </summary>
internal sealed class PlayFabManager : Node
{
    private readonly UserDataWriter writer = new();
    private readonly GoldPurse purse = new();
    private readonly Rankings rankings = new();
    private readonly OwedGold owed;

    public PlayFabManager() =>
        Children.Add([Session, writer, purse, owed = new(purse), rankings, new ConnectionWatch()]);

    public static PlayFabManager? Manager => App.Current.Find<PlayFabManager>();

    public AccountSession Session { get; } = new();

    /// <summary>Empty until a login succeeds.</summary>
    public string playFabId { get; set; } = "";

    public string playerName { get; set; } = "";
    public bool FbLinked { get; set; }
    public bool GoogleLinked { get; set; }

    /// <summary>Whether the server answered when it was last asked.</summary>
    public bool HasNetwork => Server.IsReachable;

    /// <inheritdoc cref="GoldPurse.Balance"/>
    public int velmarGold { get => purse.Balance; set => purse.Balance = value; }

    /// <inheritdoc cref="GoldPurse.Reasons"/>
    public List<string> listOfVgObtained => purse.Reasons;

    public List<LeaderboardEntry> globallyPlayers => rankings.AllTimeTop;
    public List<LeaderboardEntry> weeklyGoballyPlayers => rankings.WeeklyTop;
    public List<LeaderboardEntry> playersAroundPlayer => rankings.Neighbours;
    public int playerRankGlobally => rankings.AllTimePosition ?? 0;
    public int playerRankWeekly => rankings.WeeklyPosition ?? 0;
    public int totalPlayers => rankings.PlayerCount;

    /// <summary>The player's own position on the global leaderboard plus one; none without an entry.</summary>
    public int? OwnGlobalRank => rankings.AllTimePosition + 1;

    public DateTime lastDailyReward { get; set; }

    private ServerConnection Server => App.Get<ServerConnection>();

    /// <summary>Loads everything that the game needs after a login, and reports each of its six steps.</summary>
    public async Task<bool> GetServerData(Action stepDone)
    {
        purse.LoadReasons();
        owed.Collect();
        var records = LoadContentAndRecords(stepDone);
        var ranks = rankings.Load(records, stepDone);
        await Task.WhenAll(rankings.GetTotalPlayer(), GetLastDailyReward());
        return await records & await ranks;
    }

    /// <summary>Reads any player's user data; null when it could not be read. No keys ask for all of it.</summary>
    public async Task<Dictionary<string, string>?> GetUserData(string playerId, params string[] keys) =>
        (await Server.Send(new GetUserData(playerId, keys))).Value;

    /// <summary>Saves on this computer at once, and on the server as soon as it can be done.</summary>
    public void UpdatePlayerData(string[] keys) => this.Spawn(() => StorePlayerData(keys));

    /// <inheritdoc cref="UpdatePlayerData"/>
    public Task<bool> StorePlayerData(params string[] keys) =>
        writer.Store(PlayerManager.Manager?.PrepareStore(keys) ?? []);

    public void UpdateEventData() => UpdatePlayerData([PlayerKey.CurrentEvent]);

    /// <summary>Renames the account; the reply says why a name was refused.</summary>
    public async Task<Reply<string>> UpdatePlayerDisplayName(string userName)
    {
        var reply = await Server.Send(new SetDisplayName(userName));
        playerName = reply.Value ?? playerName;
        return reply;
    }

    /// <summary>Ranks the Investor portfolio, then reads both leaderboards again.</summary>
    /// <param name="flagPercentile">Whether a toast then tells the player how many others they are ahead of.</param>
    public void UpdateStatistics(bool flagPercentile = false) => this.Spawn(() => rankings.Update(flagPercentile));

    public int PlayerRankGlobally() => playerRankGlobally + 1;

    public float GetPercentile(int playerRank) => rankings.GetPercentile(playerRank);

    public void GetCurrencyStats() => this.Spawn(purse.Read);

    /// <summary>Adds gold. The reason, if there is one, is listed once the server has credited it.</summary>
    /// <param name="onceKey">The server pays a key once per account; a repeat succeeds and pays nothing.</param>
    public Task<bool> AddVelmarGold(int amount, bool showMessagePanel, string prompt, string? onceKey = null) =>
        purse.Add(amount, showMessagePanel, prompt, onceKey);

    /// <summary>Adds gold that nobody waits for. If the server is away, it is paid once the server is back.</summary>
    public void GrantVelmarGold(int amount, string reason = "")
    {
        purse.ListReason(amount, reason);
        owed.Add(amount);
    }

    /// <summary>Spends gold. The server refuses an overdraft.</summary>
    public Task<bool> SubVelmarGold(int amount, bool showMessagePanel) => purse.Spend(amount, showMessagePanel);

    /// <summary>Empties <see cref="listOfVgObtained"/> and its file.</summary>
    public void ClearVgObtained() => purse.ClearReasons();

    /// <summary>The server's clock in UTC; null when it could not be read.</summary>
    public async Task<DateTime?> GetServerTime() =>
        await Server.Send(new GetServerTime()) is { Succeeded: true } reply ? reply.Value : null;

    /// <summary>Reads <see cref="lastDailyReward"/>, which is zero if it was never stored.</summary>
    public async Task<bool> GetLastDailyReward()
    {
        if (await GetUserData(playFabId, InternalKey.LastDailyReward) is not { } data)
        {
            return false;
        }

        var stored = data.Record<StoreDateTime>(InternalKey.LastDailyReward)?.DateTime;
        lastDailyReward = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var time) ? time : default;
        return true;
    }

    public async Task<bool> SetLastDailyReward(DateTime time)
    {
        var text = RecordJson.Write(new StoreDateTime { DateTime = time.ToString(CultureInfo.InvariantCulture) });
        var stored = await writer.StoreOnce(InternalKey.LastDailyReward, text);
        lastDailyReward = stored ? time : lastDailyReward;
        return stored;
    }

    /// <summary>Calls a function of the server and returns its JSON; null, once logged, when the call failed.</summary>
    public async Task<string?> CallFunction(string name, object? arguments)
    {
        var reply = await Server.Send(ExecuteFunction.With(name, arguments));
        if (reply.Error is { } error)
        {
            App.Log.LogWarning("The function {Name} failed: {Error}", name, error);
        }

        return reply.Value;
    }

    /// <inheritdoc cref="CallFunction(string, object?)"/>
    public async Task<T?> CallFunction<T>(string name, object? arguments = null) where T : class =>
        await CallFunction(name, arguments) is { } json ? JsonSerializer.Deserialize<T>(json) : null;

    /// <summary>Drops the token and whatever was read for its account, so none of it reaches the next one.</summary>
    public void ForgetAllCredentials()
    {
        Server.Token = null;
        playFabId = "";
        playerName = "";
        FbLinked = false;
        GoogleLinked = false;
        writer.Forget();
        purse.Forget();
        rankings.Forget();
    }

    private async Task<bool> LoadContentAndRecords(Action stepDone)
    {
        var title = Server.Send(new GetTitleData());
        var userData = GetUserData(playFabId);
        if ((await title).Value is not { } content)
        {
            return false;
        }

        PlayerManager.Manager!.GetTitleData(content);
        stepDone();
        if (await userData is not { } data)
        {
            return false;
        }

        // Whichever records exist are taken first, so the write that completes an account never replaces one of them.
        PlayerManager.Manager.GetPlayerAndBotData(playFabId, data);
        if (!data.ContainsKey(PlayerKey.PlayerItems) && Session.IsStored(PreferenceKey.GoogleLogin))
        {
            new MilestoneDetectors(PlayerManager.Manager.playerItems).SignedInWithGoogle();
        }

        string[] records = [PlayerKey.PlayerItems, BotKey.BotItems, PlayerKey.CurrentEvent];
        var serverIsBehind = !records.All(data.ContainsKey)
            || data.Record<PlayerItems>(PlayerKey.PlayerItems)?.revision < PlayerManager.Manager.playerItems.revision;
        if (serverIsBehind && !await StorePlayerData([.. records, PlayerKey.AvtarImage]))
        {
            return false;
        }

        stepDone();
        return true;
    }

    /// <summary>The stored form of the time of the last daily reward.</summary>
    private sealed class StoreDateTime
    {
        public string DateTime = "";
    }
}
