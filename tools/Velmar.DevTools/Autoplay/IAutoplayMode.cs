namespace Velmar.DevTools;

/// <summary>How one game is to be played. The same plan plays the same game.</summary>
internal sealed record AutoplayPlan(int Seed, bool Chaos = false, bool Trace = false)
{
    /// <summary>The people in an online match.</summary>
    public int Players { get; init; } = MatchSettings.FewestPlayers;

    /// <summary>Whether bots fill an online match's table up to six.</summary>
    public bool Bots { get; init; }

    /// <summary>With this, each player of a match or contest is on a server of their own.</summary>
    public SharedDatabase? Database { get; init; }
}

/// <summary>A kind of game that <c>autoplay --mode</c> can play.</summary>
internal interface IAutoplayMode
{
    string Name { get; }

    /// <summary>Plays one game to its end and sums it up in a few "key=value" words. A fault is thrown.</summary>
    string Play(AutoplayPlan plan);
}
