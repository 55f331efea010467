namespace Velmar.DevTools;

/// <summary>Something that must hold throughout a game. Each game has its own instance.</summary>
internal interface IAudit
{
    /// <summary>Runs between moves, with the player's game current. Answers what is wrong, if anything.</summary>
    string? FindFault(Player player);
}
