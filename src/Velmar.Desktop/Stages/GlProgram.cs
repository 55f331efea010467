/*
 * Compiles a vertex and a fragment shader and links them into a program that the caller owns and
 * has to delete, and throws with the driver's log if a step fails.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Builds shader programs.</summary>
internal static class GlProgram
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(program)}");
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion here; the driver frees it once the
        // program lets go of it.
        gl.DeleteShader(shader);
    }
}
