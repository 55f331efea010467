using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>The game's gateway to its server.</summary>
// TODO(#4)
internal sealed class PlayFabManager : Node
{
    public static PlayFabManager? Manager => App.Current.Find<PlayFabManager>();

    public string playerName { get; set; } = "";

    /// <summary>False when the server is on another computer and this one has no network.</summary>
    public bool HasNetwork => true;

    // TODO(#4): send what PrepareStore returns.
    public void UpdatePlayerData(string[] keys) => PlayerManager.Manager?.PrepareStore(keys);

    public void UpdateEventData() => UpdatePlayerData([Constants.PlayerKey.CurrentEvent]);

    /// <summary>Calls a function of the server and returns its JSON; null, once logged, when the call failed.</summary>
    public async Task<string?> CallFunction(string name, object? arguments)
    {
        var reply = await ServerConnection.Current.Send(ExecuteFunction.With(name, arguments));
        if (reply.Error is { } error)
        {
            App.Log.LogWarning("The function {Name} failed: {Error}", name, error);
        }

        return reply.Value;
    }

    /// <inheritdoc cref="CallFunction(string, object?)"/>
    public async Task<T?> CallFunction<T>(string name, object? arguments = null) where T : class =>
        await CallFunction(name, arguments) is { } json ? System.Text.Json.JsonSerializer.Deserialize<T>(json) : null;

    public string playFabId { get; set; } = "";

    /// <summary>The last balance read; -1 while it is not known.</summary>
    public int velmarGold { get; set; } = -1;

    public List<string> listOfVgObtained { get; } = [];

    public DateTime lastDailyReward { get; set; }

    /// <summary>The player's own position on the global leaderboard plus one; none without an entry.</summary>
    public int? OwnGlobalRank => null;

    private ServerConnection Server => App.Get<ServerConnection>();

    public void GetCurrencyStats() => this.Spawn(async () =>
        velmarGold = await Server.Send(new GetGold()) is { Succeeded: true } reply ? reply.Value : -1);

    /// <summary>Adds gold, and answers whether the server has credited it. The reason is listed only then.</summary>
    /// <param name="onceKey">The server pays a key once per account; a repeat succeeds and pays nothing.</param>
    public async Task<bool> AddVelmarGold(int amount, bool showMessagePanel, string prompt, string? onceKey = null)
    {
        // TODO(#4): list the reason, and show the message box.
        var reply = await Server.Send(new AddGold(amount, onceKey));
        velmarGold = reply.Succeeded ? reply.Value : velmarGold;
        return reply.Succeeded;
    }

    public List<LeaderboardEntry> globallyPlayers { get; } = [];
    public List<LeaderboardEntry> weeklyGoballyPlayers { get; } = [];
    public List<LeaderboardEntry> playersAroundPlayer { get; } = [];

    public Task<IReadOnlyDictionary<string, string>?> GetUserData(string playerId, string[] keys) =>
        Task.FromResult<IReadOnlyDictionary<string, string>?>(null);

    /// <summary>Spends gold, and answers whether the server took it.</summary>
    public Task<bool> SubVelmarGold(int amount, bool showMessagePanel) => Task.FromResult(false);

    /// <summary>The server's clock in UTC; null when it could not be read.</summary>
    public async Task<DateTime?> GetServerTime() =>
        await Server.Send(new GetServerTime()) is { Succeeded: true } reply ? reply.Value : null;

    /// <summary>Reads <see cref="lastDailyReward"/> (zero if never stored), and answers whether that worked.</summary>
    public Task<bool> GetLastDailyReward() => Task.FromResult(false);

    /// <summary>Stores the time of a claim, and answers whether that worked.</summary>
    public Task<bool> SetLastDailyReward(DateTime time) => Task.FromResult(false);
}

internal sealed record LeaderboardEntry(string PlayFabId, string DisplayName, int Position, int StatValue);
