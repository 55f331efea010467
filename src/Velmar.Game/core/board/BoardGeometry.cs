namespace Velmar.Game;

/// <summary>Where the tiles lie. One unit is one tile, and the streets are at height 0.</summary>
internal static class BoardGeometry
{
    /// <summary>From the middle of the board to the middle of a side's tiles.</summary>
    public const float Reach = Track.QuarterLength / 2f;

    public const float TileHeight = 0.24f;
    public const float RightAngle = MathF.PI / 2;

    /// <summary>The middle of a tile's underside.</summary>
    public static Vector3 Position(int tile) =>
        Vector3.Transform(
            new Vector3(Track.PlaceInQuarter(tile) - Reach, 0, Reach),
            Matrix4x4.CreateRotationY(SideYaw(tile)));

    /// <summary>Where a figure stands on a tile.</summary>
    public static Vector3 Top(int tile) => Position(tile) + (Vector3.UnitY * TileHeight);

    /// <summary>The yaw that looks outwards from a tile's side.</summary>
    public static float SideYaw(int tile) => Track.QuarterOf(tile) * RightAngle;

    /// <summary>The yaw of a figure walking on from a tile.</summary>
    public static float Heading(int tile) => SideYaw(tile) + RightAngle;

    /// <summary>Turns one yaw a share of the way to another, the short way round.</summary>
    public static float TurnTowards(float yaw, float goal, float share) =>
        yaw + (MathF.IEEERemainder(goal - yaw, MathF.Tau) * share);
}
