/*
 * Places two figures face to face in a side's park and lets them nod only while their spot is in
 * view. The figures hang from the stage's root, outside the turned city meshes, so the constructor
 * turns their place and facing by the side itself.
 */
namespace Velmar.Game;

/// <summary>A pair chatting in one side's park, who stand still while nobody can see them.</summary>
internal sealed class ActivateAI : Node
{
    private readonly BoardWorld world;
    private readonly Vector3 spot;
    private readonly List<AIPlayerInPlace> AI = [];

    public ActivateAI(BoardWorld world, int side)
    {
        this.world = world;
        var yaw = side * BoardGeometry.RightAngle;
        spot = Vector3.Transform(CityCanvas.Ground(0, 4.72f, 0.03f), Matrix4x4.CreateRotationY(yaw));
        for (var talker = 0; talker < 2; talker++)
        {
            var facing = yaw + BoardGeometry.RightAngle + (talker * MathF.PI);
            var figure = world.Stage.Root.Add(new StageNode(PropModels.Passerby((side * 2) + (talker * 3))));
            // The facings are half a turn apart, so stepping back 0.13 from the spot leaves the
            // two 0.26 apart.
            figure.Position = spot - (MeshShapes.Around(facing) * 0.13f);
            figure.Rotation = new Vector3(0, facing, 0);
            AI.Add(new AIPlayerInPlace(figure, animationClipNo: side + (talker * 2)));
        }

        Children.Add(AI);
    }

    protected override void OnFrame()
    {
        var seen = world.IsInView(spot);
        foreach (var talker in AI)
        {
            talker.Active = seen;
        }
    }
}
