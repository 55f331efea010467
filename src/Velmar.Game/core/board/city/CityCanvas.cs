namespace Velmar.Game;

/// <summary>The three meshes that the whole city is baked into: its solids, its shadows and its lights.</summary>
internal sealed class CityCanvas
{
    /// <summary>The height of the pavements, on which everything in the city stands.</summary>
    public const float Kerb = 0.06f;

    /// <summary>Lifts a decal clear of the surface that it lies on.</summary>
    public const float Film = 0.012f;

    /// <summary>The same city every time.</summary>
    private const int Seed = 56;

    public MeshBuilder Solids { get; } = new();

    public MeshBuilder Shades { get; } = new(MeshBlend.Shade);

    public MeshBuilder Lights { get; } = new(MeshBlend.Glow);

    public Random Random { get; } = new(Seed);

    /// <summary>A point on the pavements' level.</summary>
    public static Vector3 Ground(float x, float z, float above = 0) => new(x, Kerb + above, z);

    /// <summary>Draws on one side of the board, in the coordinates of the first side (where +Z is outwards).</summary>
    public void OnSide(int side, Action draw)
    {
        using (Solids.Turned(side))
        using (Shades.Turned(side))
        using (Lights.Turned(side))
        {
            draw();
        }
    }

    public void Shadow(float x, float z, Vector2 size, float feather) =>
        Shades.Haze(Ground(x, z, Film * 3), size, 0.02f, feather, CityPaints.Shadow, filled: false);

    public void Pool(float x, float z, float radius, Coat light) => Lights.Blob(Ground(x, z, Film * 4), radius, light);

    public StageNode Bake()
    {
        var city = new StageNode(Solids.Build());
        city.Add(new StageNode(Shades.Build()));
        city.Add(new StageNode(Lights.Build()));
        return city;
    }
}
