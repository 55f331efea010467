namespace Velmar.Engine;

/// <summary>A 3D scene, described without reference to whatever draws it. It lies behind the widgets.</summary>
public sealed class Stage
{
    public StageCamera Camera { get; } = new();

    public StageLight Light { get; set; } = StageLight.Daylight;

    public StageBackdrop Backdrop { get; set; } = new(SKColors.Black, SKColors.Black, SKColors.Black);

    public StageNode Root { get; } = new();

    /// <summary>Replaces the contents of <paramref name="items"/> with every visible mesh, in drawing order.</summary>
    public void Collect(List<StageItem> items)
    {
        items.Clear();
        Root.Collect(Matrix4x4.Identity, Vector4.One, MeshBlend.Solid, items);
        Root.Collect(Matrix4x4.Identity, Vector4.One, MeshBlend.Shade, items);
        Root.Collect(Matrix4x4.Identity, Vector4.One, MeshBlend.Glow, items);
    }
}
