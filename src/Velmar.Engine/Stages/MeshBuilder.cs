namespace Velmar.Engine;

/// <summary>Gathers triangles into one mesh. <see cref="MeshShapes"/> adds the solids.</summary>
public sealed class MeshBuilder(MeshBlend blend = MeshBlend.Solid)
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    /// <summary>Moves, turns (pitch, yaw, roll) and scales what is added until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 rotation = default, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        SetFrame(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(rotation.Y, rotation.X, rotation.Z)
            * Matrix4x4.CreateTranslation(position)
            * frame);
        return scope;
    }

    /// <summary>Turns what is added about the vertical axis, by a number of right angles.</summary>
    public Scope Turned(int quarterTurns) => At(Vector3.Zero, new Vector3(0, quarterTurns * MathF.PI / 2, 0));

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Coat coat)
    {
        vertices.Add(new MeshVertex(
            Vector3.Transform(position, frame),
            Vector3.Normalize(Vector3.TransformNormal(normal, normalFrame)),
            coat.Colour,
            coat.Glow));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>A flat face that fans out from its first corner, anticlockwise as seen from outside.</summary>
    public void Face(Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            Vertex(corner, normal, coat);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }
    }

    public StageMesh Build() => new([.. vertices], [.. indices], blend);

    private void SetFrame(Matrix4x4 value)
    {
        frame = value;
        Matrix4x4.Invert(value, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts back the builder's earlier placement.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetFrame(earlier);
    }
}
