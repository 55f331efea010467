/*
 * Draws a stage into an off-screen framebuffer and brings the picture to the window. Draw runs the
 * whole frame: Begin binds and sizes the target, the items follow in the order the stage collects
 * them, with the backdrop ahead of the first that is not opaque, Present copies or stretches the
 * result, and meshes left idle are released. Uploads are kept between frames by mesh, and the
 * frame counter tells their age. The window has to be open before an instance is built, since its
 * fields load OpenGL at once.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Draws a stage over the whole window. Each mesh is uploaded once and kept while it is in use.</summary>
internal sealed class StageRenderer : IDisposable
{
    /// <summary>A mesh that has not been drawn for this many frames is let go.</summary>
    private const int IdleFrames = 600;

    /// <summary>
    /// Looked for anywhere in the driver's renderer name, ignoring case. A match selects the edge
    /// filter and caps the height of the pass.
    /// </summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GL gl = OpenGl.Load();
    private readonly Dictionary<StageMesh, UploadedMesh> uploads = [];
    private readonly List<StageItem> items = [];
    private readonly StageShader shader;
    private readonly ISmoothingTarget target;
    private readonly uint framebuffer;
    private readonly bool software;
    /// <summary>
    /// The size last allocated. It starts at (0, 0), so the first pass with a real size allocates.
    /// </summary>
    private (int Width, int Height) size;
    private StageBackdrop backdrop;
    private StageMesh? backdropMesh;
    private long frame;

    public StageRenderer()
    {
        shader = new StageShader(gl);
        framebuffer = gl.GenFramebuffer();
        var driver = gl.GetStringS(StringName.Renderer);
        software = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        target = software ? new EdgeFilterTarget(gl) : new MultisampledTarget(gl);
    }

    /// <summary>Fills the window's framebuffer, which is left bound with depth testing off.</summary>
    public void Draw(Stage stage, int width, int height)
    {
        frame++;
        Begin(software ? SetupResolution.Cap(width, height) : (width, height));
        shader.Use(stage.Light);

        // The aspect comes from the window, not from the capped pass, because the picture is
        // stretched back to the window's shape.
        var viewProjection = stage.Camera.ViewProjection((float)width / height);
        stage.Collect(items);
        var backdropDrawn = false;
        foreach (var item in items)
        {
            // After the opaque solids, the backdrop fills only the pixels that they left bare.
            if (!backdropDrawn && !IsOpaque(item))
            {
                DrawBackdrop(stage.Backdrop);
                backdropDrawn = true;
            }

            Draw(item, viewProjection);
        }

        // With no items, or only opaque ones, the loop never came to the backdrop.
        if (!backdropDrawn)
        {
            DrawBackdrop(stage.Backdrop);
        }

        Present(width, height);
        ReleaseIdleMeshes();
    }

    /// <summary>
    /// Empties the item list too, so that it does not keep meshes alive. A later Draw uploads again
    /// what it needs.
    /// </summary>
    public void ReleaseMeshes()
    {
        foreach (var upload in uploads.Values)
        {
            upload.Dispose();
        }

        uploads.Clear();
        items.Clear();
    }

    public void Dispose()
    {
        ReleaseMeshes();
        shader.Dispose();
        target.Dispose();
        gl.DeleteFramebuffer(framebuffer);
    }

    /// <summary>
    /// A solid mesh with a tint alpha below 1 is blended, yet still writes depth.
    /// </summary>
    private static bool IsOpaque(in StageItem item) => item.Mesh.Blend == MeshBlend.Solid && item.Tint.W >= 1;

    /// <summary>The gradient as two bands in clip space, at the far plane.</summary>
    private static StageMesh BuildBackdrop(StageBackdrop colours)
    {
        var mesh = new MeshBuilder();
        foreach (var (y, colour) in new[] { (-1, colours.Bottom), (0, colours.Middle), (1, colours.Top) })
        {
            mesh.Vertex(new Vector3(-1, y, 1), Vector3.UnitZ, colour);
            mesh.Vertex(new Vector3(1, y, 1), Vector3.UnitZ, colour);
        }

        // Vertices are numbered in pairs from the bottom row up, left before right. Each quad goes
        // round counter-clockwise, because back faces are culled, and the two share the middle
        // row.
        mesh.Quad(0, 1, 3, 2);
        mesh.Quad(2, 3, 5, 4);
        return mesh.Build();
    }

    private void Begin((int Width, int Height) pass)
    {
        var (width, height) = pass;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            target.Allocate((uint)width, (uint)height);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clearing depth obeys this mask, which the last mesh of a frame may have turned off.
        // Colour needs no clearing, as the backdrop covers what the solids leave bare.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        // The backdrop lies at depth 1, equal to the cleared value, so a strict comparison would
        // reject it.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.Ccw);
    }

    private void Present(int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        // Only drawing moves to the window; the off-screen framebuffer stays bound for reading, as
        // the blits need.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The sizes differ only when a software driver's pass was capped, so the stretching blit
        // never meets a multisampled source.
        if (size == (width, height))
        {
            target.Present(width, height);
        }
        else
        {
            // Stretching smooths the edges by itself.
            const ClearBufferMask Colour = ClearBufferMask.ColorBufferBit;
            gl.BlitFramebuffer(
                0, 0, size.Width, size.Height, 0, 0, width, height, Colour, BlitFramebufferFilter.Linear);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DepthMask(true);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(0);
        gl.UseProgram(0);

        // The driver can get on with this while the widgets are being recorded.
        gl.Flush();
    }

    private void DrawBackdrop(StageBackdrop colours)
    {
        // When the colours change, the old mesh's upload stays behind until the idle check frees
        // it.
        if (backdropMesh is null || backdrop != colours)
        {
            backdrop = colours;
            backdropMesh = BuildBackdrop(colours);
        }

        // A glow of 1 cancels the lighting, so the gradient keeps its own colours.
        Draw(new StageItem(backdropMesh, Matrix4x4.Identity, Vector4.One, Glow: 1), Matrix4x4.Identity);
    }

    private void Draw(in StageItem item, in Matrix4x4 viewProjection)
    {
        var blend = item.Mesh.Blend;
        // Other blends are tested against depth without writing it, so they do not hide what is
        // drawn after them.
        gl.DepthMask(blend == MeshBlend.Solid);
        if (IsOpaque(item))
        {
            gl.Disable(EnableCap.Blend);
        }
        else
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(
                BlendingFactor.SrcAlpha,
                blend == MeshBlend.Glow ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        }

        if (!uploads.TryGetValue(item.Mesh, out var upload))
        {
            uploads[item.Mesh] = upload = new UploadedMesh(gl, item.Mesh);
        }

        shader.Place(item, viewProjection);
        upload.Draw(frame);
    }

    private void ReleaseIdleMeshes()
    {
        foreach (var (mesh, upload) in uploads)
        {
            // A mesh last drawn in frame 100 goes in frame 701. Removing entries does not
            // invalidate a dictionary's enumerator.
            if (frame - upload.LastFrame > IdleFrames)
            {
                upload.Dispose();
                uploads.Remove(mesh);
            }
        }
    }
}
