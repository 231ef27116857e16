/*
 * Holds one mesh's vertex and index buffers, with a vertex array that remembers how to read them.
 * The constructor describes the layout while the buffers are still empty; Bind selects the array
 * and refills the buffers when the mesh's version differs from the uploaded one. Gpu binds a mesh
 * this way before each draw.
 */
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Differs from version 0, so the first Bind of an unchanged mesh still uploads.
    /// </summary>
    private int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array records this binding, so Bind can fill the indices without binding
        // their buffer again. It does not record the ArrayBuffer binding, which Bind has to
        // repeat.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Position, normal, uv and colour: as Vertex lays them out and the prelude numbers them.
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 2, VertexAttribPointerType.Float, offset: 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    /// <summary>Makes this the mesh that is drawn, uploading it if it has changed.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(array);
        if (version == mesh.Version)
            return;

        version = mesh.Version;
        // A mesh past version 0 has changed before and may again, so the driver is told to expect
        // short-lived data.
        BufferUsageARB usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Vertex>)mesh.Geometry.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Geometry.Indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // Bytes are normalised, so a colour byte of 255 reaches the shader as 1; floats pass
        // unchanged.
        gl.VertexAttribPointer(index, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }
}
