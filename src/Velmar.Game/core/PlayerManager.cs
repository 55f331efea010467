namespace Velmar.Game;

/// <summary>The store of the player's record.</summary>
// TODO(#3)
internal sealed class PlayerManager : Node
{
    public static PlayerManager? Manager => App.Current.Find<PlayerManager>();

    public PlayerItems playerItems { get; set; } = new();
    public string currentContestID { get; set; } = "";
    public bool isMultiplayer { get; set; }
}
