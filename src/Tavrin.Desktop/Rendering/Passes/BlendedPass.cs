using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>Draws see-through meshes and quads together: by sorting order, and within one order from far to near.</summary>
internal sealed class BlendedPass(Gpu gpu, RenderQueues queues, FlatPainter flat) : IDisposable
{
    private readonly MeshBatch batch = new(gpu);
    private readonly List<Item> items = [];
    private readonly List<PlacedMesh> run = [];

    /// <summary>The last quads are left in the list, for the caller to add to and flush.</summary>
    public void Draw(Camera camera, in View view, in Lighting lighting, DrawList list)
    {
        Collect(view);
        foreach (Item item in items)
        {
            if (item.Quads is { } quads)
            {
                FlushMeshes(view, lighting);
                list.Current = default;
                quads.Draw(list, camera);
            }
            else
            {
                flat.Flush(list, view);
                run.Add(queues.Blended[item.Index]);
            }
        }

        FlushMeshes(view, lighting);
        list.Current = default;
    }

    public void Forget()
    {
        items.Clear();
        run.Clear();
        batch.Forget();
    }

    public void Dispose() => batch.Dispose();

    private void Collect(in View view)
    {
        items.Clear();
        for (int i = 0; i < queues.Blended.Count; i++)
        {
            PlacedMesh placed = queues.Blended[i];
            if (view.Sees(placed.Bounds, placed.Layer))
                items.Add(new Item(placed.Renderer.SortingOrder, view.Depth(placed.Bounds.Center), i, null));
        }

        for (int i = 0; i < queues.Quads.Count; i++)
        {
            QuadRenderer quads = queues.Quads[i];
            if (view.Layers.Contains(quads.Object.Layer))
                items.Add(new Item(quads.SortingOrder, view.Depth(quads.Transform.Position), i, quads));
        }

        items.Sort(static (a, b) => (a.Order, b.Depth, a.Index).CompareTo((b.Order, a.Depth, b.Index)));
    }

    private void FlushMeshes(in View view, in Lighting lighting)
    {
        if (run.Count == 0)
            return;

        batch.Build(CollectionsMarshal.AsSpan(run), view);
        gpu.Shaders.Begin(view, lighting);
        batch.Draw(view);
        run.Clear();
    }

    /// <param name="Index">In the queue of quads or, without <paramref name="Quads"/>, of blended meshes.</param>
    private readonly record struct Item(int Order, float Depth, int Index, QuadRenderer? Quads);
}
