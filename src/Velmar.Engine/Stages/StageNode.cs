namespace Velmar.Engine;

/// <summary>A place in a stage's tree. Its placement, tint and visibility carry over to its children.</summary>
public class StageNode(StageMesh? mesh = null)
{
    private readonly List<StageNode> children = [];

    public StageMesh? Mesh { get; set; } = mesh;

    public StageNode? Parent { get; private set; }

    public IReadOnlyList<StageNode> Children => children;

    public Vector3 Position { get; set; }

    /// <summary>Pitch (X), yaw (Y) and roll (Z), in radians.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>From 0 to 1. Through a faded solid, only what was added to the stage before it shows.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How far this node's own mesh shines by itself: 0 is lit by the stage, 1 is at full colour.</summary>
    public float Glow { get; set; }

    public bool Visible { get; set; } = true;

    public Vector3 WorldPosition => World.Translation;

    private Matrix4x4 World => Parent is null ? Local : Local * Parent.World;

    private Matrix4x4 Local =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromYawPitchRoll(Rotation.Y, Rotation.X, Rotation.Z)
        * Matrix4x4.CreateTranslation(Position);

    /// <summary>Adopts <paramref name="child"/> and returns it.</summary>
    public T Add<T>(T child)
        where T : StageNode
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Collect(in Matrix4x4 parentWorld, Vector4 parentTint, MeshBlend blend, List<StageItem> items)
    {
        if (!Visible || (children.Count == 0 && Mesh?.Blend != blend))
        {
            return;
        }

        var world = Local * parentWorld;
        var tint = parentTint * MeshVertex.ToVector(Tint) * new Vector4(1, 1, 1, Opacity);
        if (Mesh?.Blend == blend && tint.W > 0)
        {
            items.Add(new StageItem(Mesh, world, tint, Glow));
        }

        foreach (var child in children)
        {
            child.Collect(world, tint, blend, items);
        }
    }
}
