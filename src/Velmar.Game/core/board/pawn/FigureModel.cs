/*
 * Builds a figure from separate meshes, each hung on a joint, and poses them all from a few
 * running values. Head, arms and legs are children of the body, so they share its bounce and lean,
 * while the shadow hangs on the figure itself and stays on the ground. Walk, Turn and Cheer only
 * set targets or easing state; the owner must keep calling Animate for limbs to move.
 */
namespace Velmar.Game;

/// <summary>A jointed figure that breathes, walks and cheers, over its own soft shadow. It faces +Z.</summary>
internal sealed class FigureModel : StageNode
{
    private const float HipHeight = 0.4f;
    private const float ShoulderHeight = 0.76f;
    private const float HeadHeight = 1.08f;
    private const float StepsPerSecond = 4;
    private const float CheerSeconds = 0.8f;

    private readonly StageNode body;
    private readonly StageNode head;
    private readonly StageNode[] arms = new StageNode[2];
    private readonly StageNode[] legs = new StageNode[2];
    private float age;
    private float steps;
    private float cheerLeft;

    public FigureModel(FigureDesign design)
    {
        body = Add(Part(Vector3.Zero, mesh => Torso(mesh, design)));
        head = body.Add(Part(Vector3.UnitY * HeadHeight, design.Head));
        for (var limb = 0; limb < 2; limb++)
        {
            // Limb 0 gives side -1 and limb 1 gives side 1, which mirrors both the position and
            // the swing.
            var side = (limb * 2) - 1;
            arms[limb] = body.Add(Part(new(side * 0.23f, ShoulderHeight, 0), mesh => Arm(mesh, design)));
            legs[limb] = body.Add(Part(new(side * 0.095f, HipHeight, 0), mesh => Leg(mesh, design)));
        }

        var shadow = new MeshBuilder(MeshBlend.Shade);
        shadow.Blob(Vector3.UnitY * CityCanvas.Film * 2, 0.46f, CityPaints.Shadow.Faded(0.5f));
        Add(new StageNode(shadow.Build()));
        // Sets the resting pose, such as the arms held slightly out, before the first frame.
        Animate(0);
    }

    /// <summary>The stride: 1 while walking and 0 at rest.</summary>
    public float Forward { get; private set; }

    /// <summary>Eases a share of the way into the stride, or out of it.</summary>
    public void Walk(bool walking, float share) => Forward = Math.Clamp(Forward + (walking ? share : -share), 0, 1);

    /// <summary>Turns a share of the way to a yaw.</summary>
    public void Turn(float yaw, float share) =>
        Rotation = new Vector3(0, BoardGeometry.TurnTowards(Rotation.Y, yaw, share), 0);

    /// <summary>Hops with both arms up.</summary>
    public void Cheer() => cheerLeft = CheerSeconds;

    public void Animate(float seconds)
    {
        age += seconds;
        cheerLeft = MathF.Max(0, cheerLeft - seconds);
        // The cycle is two steps, the period of SinPi, so the wrap does not show. It runs on at
        // rest, where a stride of 0 cancels its effect.
        steps = (steps + (seconds * StepsPerSecond)) % 2;

        var swing = float.SinPi(steps) * Forward;
        var breath = MathF.Sin(age * 2.2f);
        // Rises from 0 to 1 and back as the time left falls from 0.8 through 0.4 to 0, so a hop
        // starts and ends on the ground.
        var cheer = float.SinPi(cheerLeft / CheerSeconds);
        // Highest when the swing is 0 and the legs pass each other, lowest at full stretch.
        var bounce = MathF.Abs(float.CosPi(steps)) * Forward * 0.05f;
        body.Position = Vector3.UnitY * (bounce + (cheer * cheer * 0.35f));
        body.Rotation = new Vector3(Forward * 0.07f, swing * 0.08f, 0);

        // The chin is up, towards a camera that looks down from above.
        head.Rotation = new Vector3((breath * 0.025f) - 0.22f, MathF.Sin(age * 0.7f) * 0.16f * (1 - Forward), 0);
        for (var limb = 0; limb < 2; limb++)
        {
            var side = (limb * 2) - 1;
            legs[limb].Rotation = new Vector3(side * swing * 0.7f, 0, 0);
            // The negative swing moves each arm against the leg on its side. Multiplying the whole
            // vector by the side also mirrors the outward lift.
            arms[limb].Rotation = side * new Vector3(swing * -0.8f, 0, 0.16f + (breath * 0.02f) + (cheer * 2.3f));
        }
    }

    private static StageNode Part(Vector3 joint, Action<MeshBuilder> draw)
    {
        // Meshes are drawn about their joint, so that a rotation of the node pivots at the hip,
        // shoulder or neck.
        var mesh = new MeshBuilder();
        draw(mesh);
        return new StageNode(mesh.Build()) { Position = joint };
    }

    private static void Torso(MeshBuilder mesh, FigureDesign design)
    {
        // The dress comes before the flattening below, so each design controls its own depth.
        design.Dress(mesh);
        using var slim = mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.8f));
        // Points are radius and height; the final radius of 0 closes the top under the head.
        Vector2[] trunk = [new(0.19f, 0.35f), new(0.215f, 0.44f), new(0.21f, 0.72f), new(0.16f, 0.82f), new(0, 0.87f)];
        mesh.Lathe(Vector3.Zero, 12, design.Top, trunk);
    }

    private static void Arm(MeshBuilder mesh, FigureDesign design)
    {
        Vector2[] sleeve = [new(0.058f, -0.28f), new(0.07f, -0.02f), new(0.05f, 0.04f), new(0, 0.06f)];
        mesh.Lathe(Vector3.Zero, 8, design.Top, sleeve);
        mesh.Sphere(new(0, -0.31f, 0), 0.064f, design.Hands, sides: 7);
    }

    private static void Leg(MeshBuilder mesh, FigureDesign design)
    {
        // Heights are relative to the hip, so 0.06 - HipHeight is 0.06 above the ground.
        mesh.Lathe(Vector3.Zero, 8, design.Trousers, new(0.068f, 0.06f - HipHeight), new(0.09f, 0));
        mesh.Ellipsoid(new(0, 0.02f - HipHeight, 0.035f), new(0.085f, 0.085f, 0.13f), design.Shoes, 8, from: -0.1f);
    }
}
