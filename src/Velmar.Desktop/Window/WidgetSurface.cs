using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmar.Desktop;

/// <summary>A GPU canvas on the window's own framebuffer, which the widgets draw on after the 3D pass.</summary>
internal sealed class WidgetSurface : IDisposable
{
    private const int StencilBits = 8;
    private const int TextureUnitsInUse = 4;
    private const int BytesPerPixel = 4;
    private const int LeastCacheBytes = 16 << 20;
    private const int GlyphPageBytes = 2 << 20;

    /// <summary>More than any one screen needs. A software driver keeps a megabyte for each.</summary>
    private const int CachedShaders = 32;

    /// <summary>How many times the window's area in textures is kept for later frames.</summary>
    private const long CachedWindows = 4;

    private readonly GL gl = OpenGl.Load();
    private readonly GRContext context;
    private SKSurface? surface;
    private SKSizeI size;

    public WidgetSurface()
    {
        // GLX answers every name with some address, which would make the drawing library believe in EGL.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : OpenGl.GetProcAddress(name));
        var options = new GRContextOptions
        {
            GlyphCacheTextureMaximumBytes = GlyphPageBytes,
            RuntimeProgramCacheSize = CachedShaders,
        };
        context = GRContext.CreateGl(functions, options)
            ?? throw new NotSupportedException("The game needs OpenGL 3.3.");
    }

    public void Draw(Viewport viewport, int width, int height)
    {
        context.ResetContext();
        if (surface is null || size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            size = new SKSizeI(width, height);
            context.SetResourceCacheLimit(Math.Max(LeastCacheBytes, CachedWindows * width * height * BytesPerPixel));
            using var target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        viewport.Draw(surface.Canvas);
        context.Flush();
        RestoreRaylibState();
    }

    /// <summary>Frees the textures that nothing holds on to. Those still needed are uploaded again.</summary>
    public void ReleasePictures()
    {
        context.ResetContext();
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
        RestoreRaylibState();
    }

    /// <summary>Puts back everything that the window library and the 3D pass take for granted.</summary>
    public void RestoreRaylibState()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Raylib_cs.Raylib.GetRenderWidth(), (uint)Raylib_cs.Raylib.GetRenderHeight());
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        for (var unit = 0u; unit < TextureUnitsInUse; unit++)
        {
            gl.BindSampler(unit, 0);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
    }
}
