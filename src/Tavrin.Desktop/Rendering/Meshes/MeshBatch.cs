/*
 * Batches renderers without changing their order. Build splits the list into runs of one mesh, and
 * Add sends each renderer either to the merger or to the instance list. Extend records this as
 * calls, joining neighbours of equal state. Draw replays the calls, so Build must come first; it
 * may replay them for several views, such as a shadow pass.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Tavrin.Engine.Texture;

namespace Tavrin.Desktop;

/// <summary>
/// Turns a frame's loose renderers into few draw calls, in their order: repeats of a mesh become instances, and the
/// odd small parts between them are merged.
/// </summary>
internal sealed unsafe class MeshBatch(Gpu gpu) : IDisposable
{
    /// <summary>Below this many vertices, merging a run costs less than a call of its own.</summary>
    private const int MergeLimit = 2500;

    private readonly MeshMerger merger = new();
    private readonly MergedMesh merged = new(gpu);
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    private readonly List<Instance> instances = [];
    /// <summary>
    /// A call's First and Count index the merger's parts when Repeated is null, and the instances
    /// otherwise.
    /// </summary>
    private readonly List<Call> calls = [];

    public void Build(ReadOnlySpan<PlacedMesh> meshes, in View view)
    {
        calls.Clear();
        instances.Clear();
        merger.Begin(view.Forward);
        while (!meshes.IsEmpty)
        {
            int length = 1;
            // Only neighbours are compared, since sorting equal meshes together would change the
            // drawing order.
            while (length < meshes.Length && meshes[length].Mesh == meshes[0].Mesh)
                length++;

            // The whole run counts: 10 meshes of 200 vertices make 2000 and may be merged, while
            // 13 make 2600 and are instanced.
            bool small = length * meshes[0].Mesh.Vertices.Length < MergeLimit;
            foreach (ref readonly PlacedMesh placed in meshes[..length])
                Add(placed, small);
            meshes = meshes[length..];
        }

        // Uploaded once after all runs, because calls refer to positions in the finished lists.
        merged.Upload(merger, BufferUsageARB.StreamDraw);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw);
    }

    public void Draw(in View view, bool shadows = false)
    {
        foreach ((State state, int first, int count) in calls)
        {
            if (shadows && !state.CastsShadow)
                continue;

            if (state.Repeated is null)
            {
                // Each part's own surface was given to the merger for its vertices, so the shader
                // gets a plain one.
                gpu.Shaders.UseMerged(state.Material, Surface.Plain);
                merged.Draw(view, first..(first + count), allSides: shadows);
            }
            else
            {
                DrawInstances(state, state.Repeated, first, count);
            }
        }
    }

    /// <summary>Lets go of the meshes and materials of the last build.</summary>
    public void Forget()
    {
        calls.Clear();
        instances.Clear();
    }

    public void Dispose()
    {
        merged.Dispose();
        gpu.Gl.DeleteBuffer(instanceBuffer);
    }

    private void Add(in PlacedMesh placed, bool small)
    {
        MeshRenderer renderer = placed.Renderer;
        ref readonly Matrix4x4 model = ref renderer.Transform.LocalToWorld;
        var surface = Surface.Of(renderer);
        var state = new State(renderer.Material, renderer.CastsShadow, renderer.Lightmap);
        // Merged parts share one set of uniforms and have no lightmap, so a small mesh with a
        // lightmap, or a surface that vertices can't hold, is still instanced.
        if (small && surface.FitsInVertices && state.Lightmap is null)
        {
            // Extend takes the index that the new part is about to get, so it must run before the
            // merger adds it. It also counts one part per Add.
            Extend(state, merger.Parts.Count);
            merger.Add(placed.Mesh, model, placed.Bounds, surface);
        }
        else
        {
            // A negative determinant means that the transform mirrors the mesh and reverses its
            // winding. Being part of the state, it keeps mirrored and unmirrored copies in
            // separate calls.
            Extend(state with { Repeated = placed.Mesh, Mirrored = model.GetDeterminant() < 0f }, instances.Count);
            instances.Add(new Instance(model, surface, renderer.LightmapScaleOffset));
        }
    }

    private void Extend(in State state, int next)
    {
        // Equal state on the last call means nothing else came between, so its items are
        // contiguous and raising Count is enough. States A, A, B, A give three calls, not two.
        if (calls.Count > 0 && calls[^1].State == state)
            calls[^1] = calls[^1] with { Count = calls[^1].Count + 1 };
        else
            calls.Add(new Call(state, next, 1));
    }

    private void DrawInstances(in State state, Mesh mesh, int first, int count)
    {
        GL gl = gpu.Gl;
        gpu.Shaders.UseInstanced(state.Material, state.Lightmap);
        gpu.Meshes.Get(mesh).Bind();

        // OpenGL 3.3 cannot start at an instance, so the attributes are pointed at the first one.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        uint location = MeshBuffers.AttributeCount;
        // Each step covers one Vector4, so the matrix takes locations 4 to 7 and the rest follows.
        // Instance must stay a whole number of Vector4s, in the order the shader reads.
        for (int offset = 0; offset < sizeof(Instance); offset += sizeof(Vector4))
        {
            gl.FloatAttribute<Instance>(location, floats: 4, first * sizeof(Instance) + offset);
            // A divisor of 1 moves the attribute on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(location++, 1);
        }

        gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null,
            (uint)count);
        // Other passes expect the clockwise front that Gpu sets at the start.
        gl.FrontFace(FrontFaceDirection.CW);
        gpu.CountDraw(mesh.Indices.Length * count);
    }

    private readonly record struct Instance(Matrix4x4 Model, Surface Surface, Vector4 LightmapTransform);

    /// <param name="Repeated">The mesh that is instanced; none for merged parts.</param>
    private readonly record struct State(
        Material Material, bool CastsShadow, Texture? Lightmap, Mesh? Repeated = null, bool Mirrored = false);

    private readonly record struct Call(State State, int First, int Count);
}
