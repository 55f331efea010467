namespace Velmar.Server;

/// <summary>How the opponent's catalogues differ from the player's.</summary>
/// <param name="MultiplierScale">
/// Applied to every multiplier. The opponent's gains are doubled on average, so on the player's own multipliers only
/// a reckless player could keep up with it.
/// </param>
internal sealed record OpponentTuning(float MultiplierScale);
