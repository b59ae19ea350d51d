namespace Tavrin.Desktop;

/// <summary>A renderer that has a mesh, with the box that it fills in this frame.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds)
{
    public int Layer => Renderer.Object.Layer;
}
