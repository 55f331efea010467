namespace Velmar.Game;

/// <summary>A notification that waits for its time.</summary>
/// <param name="Id">A notice replaces the pending or shown one of the same id.</param>
internal sealed record LocalNotice(int Id, string Title, string Text, DateTimeOffset FireTime)
{
    public const int PlainId = 1000;

    /// <summary>The id of the notices that lead into the contest section.</summary>
    public const int EarnId = 1;

    /// <summary>An image among the player's files, to show in place of the game's emblem.</summary>
    public string? LargeIcon { get; init; }

    /// <summary>An image among the player's files, to show under the text.</summary>
    public string? Picture { get; init; }
}
