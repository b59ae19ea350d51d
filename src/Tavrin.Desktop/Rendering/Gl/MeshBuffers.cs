/*
 * Keeps one mesh's vertices and indices in OpenGL buffers, under a vertex array that remembers how
 * to read them. The constructor records the layout once, after which Upload may replace the
 * contents any number of times and Bind is enough before a draw.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Uploaded vertices and indices, with the layout that the mesh shaders read them in.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>
    /// Locations 0 to 3 are taken here, so per-instance attributes start at 4.
    /// </summary>
    public const uint AttributeCount = 4;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public MeshBuffers(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, which is why Upload binds only the vertex
        // buffer again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.FloatAttribute<Vertex>(0, floats: 3, offset: 0);
        gl.FloatAttribute<Vertex>(1, floats: 3, offset: 12);
        gl.FloatAttribute<Vertex>(2, floats: 2, offset: 24);
        // The offsets must match Vertex's fields: 3 floats end at byte 12, 3 more at 24, and 2
        // more at 32, where the colour's four bytes start.
        gl.ColorAttribute<Vertex>(3, offset: 32);
    }

    public MeshBuffers(GL gl, Mesh mesh)
        : this(gl) => Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    public void Bind() => gl.BindVertexArray(layout);

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
