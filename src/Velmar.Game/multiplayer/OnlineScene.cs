namespace Velmar.Game;

/// <summary>What online play adds to the game scene.</summary>
internal static class OnlineScene
{
    /// <summary>The nodes, to be created before the game controller. Outside a match they all lie still.</summary>
    public static IEnumerable<Node> Nodes() =>
    [
        new MultiPlayerGameManager(),
        new Multiplayer_Panel(),
        new PowerCard_Panel(),
        new MatchChat_Panel(),
    ];
}
