/*
 * Uploads the vertices of a DrawList once and draws its batches in list order, each with the state
 * it asks for. Flush culls a batch by the box around its vertices, and Apply then picks the plain
 * or the textured program and sets blending, depth test and scissor. The list is empty afterwards,
 * so a caller can go on filling it.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Draws the unlit triangles of a <see cref="DrawList"/>.</summary>
internal sealed class FlatPainter : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint layout;
    private readonly uint buffer;

    public FlatPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        plain = new ShaderProgram(gl, "Flat");
        textured = new ShaderProgram(gl, "Flat", "TEXTURED");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets must match the layout of FlatVertex: three floats take 12 bytes, two more
        // end at 20, where the colour starts.
        gl.FloatAttribute<FlatVertex>(0, floats: 3, offset: 0);
        gl.FloatAttribute<FlatVertex>(1, floats: 2, offset: 12);
        gl.ColorAttribute<FlatVertex>(2, offset: 20);
    }

    /// <summary>Draws the list and empties it.</summary>
    public void Flush(DrawList list, in View view)
    {
        // An empty list returns before any OpenGL state is touched.
        if (list.Batches.IsEmpty)
            return;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        foreach ((DrawList.State state, int first, int count) in list.Batches)
        {
            // Skipped batches leave their vertices in the buffer, so the first index of later ones
            // still holds.
            if (state.Clip is { IsEmpty: true } || !view.Sees(BoundsOf(list.Vertices.Slice(first, count))))
                continue;

            Apply(state, view);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            gpu.CountDraw(count);
        }

        // The last batch may have left its clip on, which would cut off whatever is drawn or
        // cleared next.
        gl.Disable(EnableCap.ScissorTest);
        list.Clear();
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    private static Bounds BoundsOf(ReadOnlySpan<FlatVertex> vertices)
    {
        Bounds bounds = Bounds.Empty;
        foreach (ref readonly FlatVertex vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private void Apply(in DrawList.State state, in View view)
    {
        ShaderProgram program = state.Texture is null ? plain : textured;
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        if (state.Texture is not null)
            gpu.Bind(TextureUnit.Texture0, state.Texture);

        gpu.SetBlend(state.Additive ? Blend.Additive : Blend.Alpha);
        gpu.Switch(EnableCap.DepthTest, !state.OnTop);
        gpu.Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            // The edges are rounded, not the size, so clips that share an edge still meet: from
            // 10.4 to 20.6 becomes 10 to 21, a width of 11.
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }
}
