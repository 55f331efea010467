/*
 * Holds the colour texture and depth buffer that a scene is drawn into, and redraws the picture
 * through a shader that blurs it along slanted edges. Allocate attaches both to the framebuffer
 * that the caller has bound, so it has to run before the first Present and again at each change of
 * size. Present samples the texture and leaves the receiving framebuffer, the viewport and the
 * depth and blend state to the caller.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Smooths by blurring along each edge afterwards, which costs a processor less than multisampling.</summary>
internal sealed unsafe class EdgeFilterTarget(GL gl) : ISmoothingTarget
{
    /// <summary>
    /// One triangle covers the viewport without a vertex buffer: its corners fall at (-1, -1), (3,
    /// -1) and (-1, 3), so place runs from 0 to 1 over the visible part. They run
    /// counter-clockwise, which gets them past back-face culling.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        noperspective out vec2 place;

        void main()
        {
            place = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
            gl_Position = vec4(2.0 * place - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// With acrossX and acrossY both 1, stair is 1 / 1.05 = 0.95 and the neighbours' average weighs
    /// 0.72; with either at 0 it weighs 0.2. The added 0.05 also prevents 0 / 0 in flat areas.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        noperspective in vec2 place;
        out vec4 pixel;

        #define at(offset) textureOffset(picture, place, offset).rgb

        void main()
        {
            vec3 here = at(ivec2(0, 0));
            vec3 left = at(ivec2(-1, 0)), right = at(ivec2(1, 0)), below = at(ivec2(0, -1)), above = at(ivec2(0, 1));
            float acrossX = dot(abs(right - left), vec3(1.0)), acrossY = dot(abs(above - below), vec3(1.0));

            // A stair's step changes along both axes; a clean level or upright edge along only one, and stays sharp.
            float stair = min(acrossX, acrossY) / (max(acrossX, acrossY) + 0.05);
            pixel = vec4(mix(here, (left + right + below + above) / 4.0, 0.2 + 0.55 * stair), 1.0);
        }
        """;

    private readonly uint colour = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();
    /// <summary>
    /// It has no attributes, but the core profile draws nothing unless a vertex array is bound.
    /// </summary>
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint program = GlProgram.Link(gl, VertexSource, FragmentSource);

    public void Allocate(uint width, uint height)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        const FramebufferTarget Bound = FramebufferTarget.Framebuffer;
        gl.BindTexture(Flat, colour);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would be incomplete.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        // The shader reads one texel past the border, which must not wrap round to the opposite
        // side.
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(Bound, FramebufferAttachment.ColorAttachment0, Flat, colour, 0);
        gl.BindRenderbuffer(Buffer, depth);
        gl.RenderbufferStorage(Buffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthAttachment, Buffer, depth);
    }

    public void Present(int width, int height)
    {
        gl.UseProgram(program);
        gl.BindVertexArray(layout);
        // The shader's picture uniform is not set anywhere, so it keeps its default, unit 0.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, colour);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteTexture(colour);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteVertexArray(layout);
        gl.DeleteProgram(program);
    }
}
