namespace Velmar.Game;

/// <summary>Keeps an upright thing turned to the camera, or away from it.</summary>
internal sealed class LookAtCamera(BoardWorld world, StageNode thing, LookAtCamera.Mode mode = default) : Node
{
    public enum Mode
    {
        LookAt,
        LookAtInverted,
    }

    protected override void OnLateFrame()
    {
        if (thing.Visible)
        {
            var way = (world.Stage.Camera.Position - thing.WorldPosition) * (mode == Mode.LookAt ? 1 : -1);
            thing.Rotation = new Vector3(0, MathF.Atan2(way.X, way.Z), 0);
        }
    }
}
