namespace Tavrin.Engine;

/// <summary>Shows a mesh. Renderers with the same mesh and material are drawn as instances of one call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A promise that it seldom moves, changes or is switched, which lets it be merged with its neighbours and its
    /// shadow be kept from frame to frame. Breaking the promise is slow, not wrong.
    /// </summary>
    public bool IsStatic { get; set; }

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;
}
