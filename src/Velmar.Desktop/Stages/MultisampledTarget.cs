/*
 * Gives the bound framebuffer colour and depth with four samples per pixel, and lets a blit
 * average them into the framebuffer bound for drawing.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Smooths by sampling each pixel several times, which a graphics card does almost for free.</summary>
internal sealed class MultisampledTarget(GL gl) : ISmoothingTarget
{
    private const uint Samples = 4;

    private readonly uint colour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    public void Allocate(uint width, uint height)
    {
        Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Colour and depth must have the same number of samples, or the framebuffer is
            // incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    /// <summary>
    /// A blit cannot stretch a multisampled picture, so both rectangles are the same, and the
    /// caller has to pass the size last given to Allocate.
    /// </summary>
    public void Present(int width, int height) => gl.BlitFramebuffer(
        0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

    public void Dispose()
    {
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }
}
