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

    /// <summary>Its entry in <see cref="Lightmaps"/>; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>The scale (x, y) and offset (z, w) that take the mesh's coordinates into its lightmap.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1f, 1f, 0f, 0f);

    /// <summary>The baked light that it shows in place of the sun and sky, if any.</summary>
    public Texture? Lightmap => LightmapIndex < 0
        ? null
        : (HasProperties ? Properties.GetTexture(PropertyBlock.LightmapColor) : null)
            ?? Lightmaps.All.ElementAtOrDefault(LightmapIndex)?.Color;

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Empty;
}
