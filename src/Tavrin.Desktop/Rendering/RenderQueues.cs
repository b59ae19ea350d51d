/*
 * Rebuilds the lists of what there is to draw, afresh for each drawing. Survey empties them, walks
 * Renderer.All and hands meshes that have indices to Take, which offers the plain static ones to
 * Statics and puts those it does not accept, with the others, in Loose or Blended. HasMeshesOn
 * answers from the mask gathered on the way, so Survey must run first.
 */
namespace Tavrin.Desktop;

/// <summary>The world's renderers, sorted once a frame by how they are drawn.</summary>
internal sealed class RenderQueues(Gpu gpu) : IDisposable
{
    private uint meshLayers;

    public StaticMeshes Statics { get; } = new(gpu);

    /// <summary>The opaque meshes that no chunk holds.</summary>
    public List<PlacedMesh> Loose { get; } = [];

    public List<PlacedMesh> Blended { get; } = [];

    public List<QuadRenderer> Quads { get; } = [];

    public bool HasMeshesOn(LayerMask layers) => (layers.Bits & meshLayers) != 0;

    public void Survey()
    {
        Loose.Clear();
        Blended.Clear();
        Quads.Clear();
        meshLayers = 0;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            if (renderer is MeshRenderer { Mesh: { Indices.Length: > 0 } mesh } meshRenderer)
                Take(meshRenderer, mesh);
            else if (renderer is QuadRenderer quads)
                Quads.Add(quads);
        }

        Statics.DropTheRest();
    }

    public void Forget()
    {
        Loose.Clear();
        Blended.Clear();
        Quads.Clear();
        meshLayers = 0;
        Statics.Forget();
    }

    public void Dispose() => Statics.Dispose();

    private void Take(MeshRenderer renderer, Mesh mesh)
    {
        // A renderer on layer 3 adds 8 to the mask. This comes before the bounds are tested, so a
        // mesh of zero size is left out of the lists but still counts in HasMeshesOn.
        meshLayers |= 1u << renderer.Object.Layer;
        bool opaque = renderer.Material.Blend == Blend.Opaque;
        if (opaque && renderer is { IsStatic: true, HasProperties: false, Lightmap: null } && Statics.Offer(renderer, mesh))
            return;

        Bounds bounds = renderer.WorldBounds;
        if (bounds.Size != Vector3.Zero)
            (opaque ? Loose : Blended).Add(new PlacedMesh(renderer, mesh, bounds));
    }
}
