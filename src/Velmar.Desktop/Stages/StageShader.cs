/*
 * Builds the program that draws stage meshes and sets its uniforms. Colour and light are combined
 * at each vertex and only interpolated across the pixels. Use selects the program and sets the
 * light for a frame; Place then sets the matrices, tint and glow ahead of each mesh's draw call,
 * and relies on the program still being in use.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Lights a stage by the vertex, which leaves each pixel almost nothing to do.</summary>
internal sealed unsafe class StageShader : IDisposable
{
    /// <summary>
    /// A normal pointing straight up takes all its ambient light from the sky, one pointing down
    /// from the ground, and a level one half from each. When ownGlow + glow reaches 1, white
    /// replaces the light and only colour times tint remains.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float ownGlow;
        uniform mat4 toClip;
        uniform mat4 toWorld;
        uniform vec4 tint;
        uniform float glow;
        uniform vec3 light[4]; // toward, lamp, sky, ground
        noperspective out vec4 shade;

        void main()
        {
            vec3 facing = normalize(mat3(toWorld) * normal);
            vec3 lit = mix(light[3], light[2], (facing.y + 1.0) / 2.0) + light[1] * max(0.0, dot(facing, light[0]));
            shade = min(colour * tint * vec4(mix(lit, vec3(1.0), min(1.0, ownGlow + glow)), 1.0), 1.0);
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        noperspective in vec4 shade;
        out vec4 pixel;

        void main() { pixel = shade; }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int toClip;
    private readonly int toWorld;
    private readonly int tint;
    private readonly int glow;
    private readonly int light;

    public StageShader(GL gl)
    {
        this.gl = gl;
        program = GlProgram.Link(gl, VertexSource, FragmentSource);
        // Each field shares its name with a uniform in the shader text, so rename both together.
        toClip = gl.GetUniformLocation(program, nameof(toClip));
        toWorld = gl.GetUniformLocation(program, nameof(toWorld));
        tint = gl.GetUniformLocation(program, nameof(tint));
        glow = gl.GetUniformLocation(program, nameof(glow));
        light = gl.GetUniformLocation(program, nameof(light));
    }

    public void Use(StageLight lighting)
    {
        gl.UseProgram(program);
        // Reads twelve floats straight from the struct, so StageLight has to hold its four vectors
        // in the shader's order, without gaps.
        gl.Uniform3(light, 4, (float*)&lighting);
    }

    public void Place(in StageItem item, in Matrix4x4 viewProjection)
    {
        var world = item.World;
        var clip = world * viewProjection;
        // Matrix4x4 is stored by rows for row vectors; read by columns, untransposed, it suits the
        // shader's column vectors.
        gl.UniformMatrix4(toClip, 1, false, (float*)&clip);
        gl.UniformMatrix4(toWorld, 1, false, (float*)&world);
        gl.Uniform4(tint, item.Tint);
        gl.Uniform1(glow, item.Glow);
    }

    public void Dispose() => gl.DeleteProgram(program);
}
