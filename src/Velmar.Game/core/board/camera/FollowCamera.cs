namespace Velmar.Game;

/// <summary>
/// Looks at the city from outside the pawn's side of the board, so that nothing stands between it and the pawn.
/// </summary>
internal sealed class FollowCamera(Stage stage)
{
    private const float Distance = 24.6f;
    private const float FieldOfView = 32;
    private const float RestPitch = 31;
    private const float HighestPitch = 85;
    private const float RestYaw = 0.36f;
    private const float AimHeight = 0.1f;

    /// <summary>How far the aim moves from the middle of the board towards the pawn, and towards its side.</summary>
    private const float PawnShare = 0.15f, SideShare = 0.24f;

    /// <summary>The aim lies this far to the right, so that the board's near corner stays clear of the die.</summary>
    private const float RoomForDie = 0.55f;

    /// <summary>The share of the remaining way that the camera covers in a second, as a rate.</summary>
    private const float Eagerness = 3;

    private Vector3 focus;
    private float yaw;

    /// <summary>The point that is followed.</summary>
    public Vector3 Target { get; set; }

    /// <summary>The yaw that looks outwards from the side that is watched.</summary>
    public float TargetYaw { get; set; }

    /// <summary>The player's own turn of the view: yaw and pitch, in degrees.</summary>
    public Vector2 Orbit { get; set; }

    /// <summary>The yaw of a figure that looks at the camera.</summary>
    public float FacingYaw => yaw + RestYaw - float.DegreesToRadians(Orbit.X);

    /// <summary>Cuts to the target.</summary>
    public void Snap() => Follow(float.PositiveInfinity);

    public void Follow(float seconds)
    {
        var share = 1 - MathF.Exp(-Eagerness * seconds);
        focus = Vector3.Lerp(focus, Target with { Y = 0 }, share);
        yaw = BoardGeometry.TurnTowards(yaw, TargetYaw, share);

        // Raising the view is eased, so that the whole range of the orbit ends short of straight down.
        var climb = Orbit.Y > 0 ? (HighestPitch - RestPitch) / HighestPitch : 1;
        var pitch = float.DegreesToRadians(RestPitch + (Orbit.Y * climb));
        var away = (MeshShapes.Around(FacingYaw) * MathF.Cos(pitch)) + (Vector3.UnitY * MathF.Sin(pitch));
        var camera = stage.Camera;
        camera.FieldOfView = FieldOfView;
        var side = MeshShapes.Around(FacingYaw) * BoardGeometry.Reach;
        var right = MeshShapes.Around(FacingYaw + BoardGeometry.RightAngle);
        camera.Target = ((focus * PawnShare) + (side * SideShare) + (right * RoomForDie)) with { Y = AimHeight };
        camera.Position = camera.Target + (away * Distance);

        // The moon goes round with the camera: every side is as well lit as the first.
        var turn = Matrix4x4.CreateRotationY(FacingYaw - RestYaw);
        stage.Light = stage.Light with { Toward = Vector3.Transform(CityPaints.Moonlight.Toward, turn) };
    }
}
