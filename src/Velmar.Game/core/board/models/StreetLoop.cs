namespace Velmar.Game;

/// <summary>A square route round the middle of the board, with rounded corners.</summary>
/// <param name="Reach">From the middle of the board to each side of the route.</param>
internal readonly record struct StreetLoop(float Reach)
{
    private const float Bend = 0.25f;

    public float Length => 4 * SideLength;

    private float Straight => 2 * (Reach - Bend);

    private float SideLength => Straight + (Bend * BoardGeometry.RightAngle);

    /// <summary>Stands a node some laps along the route, facing along it (way 1) or against it (way -1).</summary>
    public void Place(StageNode node, float laps, int way)
    {
        var sides = (laps - MathF.Floor(laps)) * 4;
        var along = sides % 1 * SideLength;
        var turn = MathF.Max(0, along - Straight) / Bend;
        var hub = new Vector3(MathF.Min(along, Straight) - (Straight / 2), node.Position.Y, Reach - Bend);
        var yaw = (int)sides * BoardGeometry.RightAngle;
        node.Position = Vector3.Transform(hub + (MeshShapes.Around(turn) * Bend), Matrix4x4.CreateRotationY(yaw));
        node.Rotation = new Vector3(0, yaw + turn + (way * BoardGeometry.RightAngle), 0);
    }
}
