namespace Velmar.Game;

/// <summary>A square route round the middle of the board, with rounded corners.</summary>
/// <param name="Reach">From the middle of the board to each side of the route.</param>
/// <param name="Level">The height of its surface.</param>
internal readonly record struct StreetLoop(float Reach, float Level = CityCanvas.Kerb)
{
    private const float Bend = 0.25f;

    public float Length => 4 * SideLength;

    private float Straight => 2 * (Reach - Bend);

    private float SideLength => Straight + (Bend * BoardGeometry.RightAngle);

    /// <summary>The place some laps along the route, facing along it or, if the way is negative, against it.</summary>
    public (Vector3 Position, float Yaw) At(float laps, int way)
    {
        var sides = (laps - MathF.Floor(laps)) * 4;
        var along = sides % 1 * SideLength;
        var turn = MathF.Max(0, along - Straight) / Bend;
        var hub = new Vector3(MathF.Min(along, Straight) - (Straight / 2), Level, Reach - Bend);
        var yaw = (int)sides * BoardGeometry.RightAngle;
        return (
            Vector3.Transform(hub + (MeshShapes.Around(turn) * Bend), Matrix4x4.CreateRotationY(yaw)),
            yaw + turn + (way < 0 ? -BoardGeometry.RightAngle : BoardGeometry.RightAngle));
    }

    /// <summary>How many laps along the route lies the place nearest to a point.</summary>
    public float LapsNearest(Vector3 point)
    {
        var side = MathF.Round(MathF.Atan2(point.X, point.Z) / BoardGeometry.RightAngle);
        var across = Vector3.Transform(point, Matrix4x4.CreateRotationY(-side * BoardGeometry.RightAngle)).X;
        return (side + (Math.Clamp(across + (Straight / 2), 0, Straight) / SideLength)) / 4;
    }
}
