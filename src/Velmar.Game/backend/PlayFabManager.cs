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
    public Task<string?> CallFunction(string name, object? arguments) => Task.FromResult<string?>(null);
}
