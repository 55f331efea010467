/*
 * Copies a mesh into buffers on the graphics card and draws it from there. The constructor records
 * the buffers and the attribute layout in a vertex array, so Draw only binds that array and issues
 * one call, with the shader and its uniforms already set. Draw also notes the frame, from which
 * the owner judges when to dispose of the copy.
 */
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class UploadedMesh : IDisposable
{
    /// <summary>The floats in each field of a <see cref="MeshVertex"/>, in the shader's attribute order.</summary>
    private static readonly int[] FieldSizes = [3, 3, 4, 1];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint count;

    public UploadedMesh(GL gl, StageMesh mesh)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        count = (uint)mesh.Indices.Length;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it has to be made while layout is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var offset = 0;
        for (uint field = 0; field < FieldSizes.Length; field++)
        {
            gl.EnableVertexAttribArray(field);
            // The offsets come to 0, 12, 24 and 40 bytes, so MeshVertex must keep its fields in
            // this order without gaps between them.
            gl.VertexAttribPointer(
                field, FieldSizes[field], VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), offset);
            offset += FieldSizes[field] * sizeof(float);
        }
    }

    public long LastFrame { get; private set; }

    public void Draw(long frame)
    {
        LastFrame = frame;
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
