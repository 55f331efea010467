namespace Velmar.Rules;

/// <summary>The ring of tiles, numbered from 0 in walking order. Each side starts with a corner.</summary>
public static class Track
{
    public const int Length = GameCalendar.TilesPerYear;
    public const int QuarterLength = GameCalendar.TilesPerQuarter;
    public const int HighestRoll = 6;

    /// <summary>The side that a tile is on, from 0 to 3.</summary>
    public static int QuarterOf(int tile) => Wrap(tile) / QuarterLength;

    /// <summary>How far a tile is past its side's corner.</summary>
    public static int PlaceInQuarter(int tile) => Wrap(tile) % QuarterLength;

    public static int CornerOf(int tile) => QuarterOf(tile) * QuarterLength;

    public static bool IsCorner(int tile) => PlaceInQuarter(tile) == 0;

    public static bool IsLastOfQuarter(int tile) => IsCorner(tile + 1);

    public static int Wrap(int tile) => ((tile % Length) + Length) % Length;

    /// <summary>Shortens a roll so that the move ends on the next corner at the latest.</summary>
    public static int Clamp(int tile, int roll) => Math.Min(roll, QuarterLength - PlaceInQuarter(tile));

    /// <summary>The tiles of a move, starting with the one it leaves.</summary>
    public static List<int> PathForward(int tile, int roll) =>
        [.. Enumerable.Range(tile, Clamp(tile, roll) + 1).Select(Wrap)];

    /// <summary>The tiles of a walk back, both ends included.</summary>
    public static List<int> PathBack(int tile, int target) =>
        [.. Enumerable.Range(0, Wrap(tile - target) + 1).Select(step => Wrap(tile - step))];
}
