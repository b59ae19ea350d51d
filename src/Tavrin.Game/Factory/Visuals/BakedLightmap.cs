namespace Tavrin.Game;

/// <summary>Carries a renderer's baked light with it, so that a copy placed at run time is lit as it was baked.</summary>
public sealed class BakedLightmap : Component
{
    // Both by colour lightmap.
    private static readonly Dictionary<Texture, PropertyBlock> propertyBlock = [];
    private static readonly Dictionary<Texture, int> refs = [];

    public Texture? m_lightmapColor;
    public Texture? m_lightmapDir;
    public Texture? m_shadowMask;
    public int m_lightmapIndex = -1;
    public Vector4 m_lightmapScaleOffset;
    public LightingSettings? m_lightingSettings;

    private MeshRenderer? m_meshRenderer;

    static BakedLightmap()
    {
        World.OnReset(Refresh);
        World.OnReset(refs.Clear);
    }

    public Texture? lightmapColor => m_lightmapColor;

    public Texture? lightmapDir => m_lightmapDir;

    public Texture? shadowMask => m_shadowMask;

    public Vector4 lightmapScaleOffset => m_lightmapScaleOffset;

    public MeshRenderer? meshRenderer => m_meshRenderer.IsAlive() ? m_meshRenderer : m_meshRenderer = Get<MeshRenderer>();

    /// <summary>Gives the new count, or -1 for no texture.</summary>
    public static int AddRef(Texture? texture) => texture is null ? -1 : refs[texture] = refs.GetValueOrDefault(texture) + 1;

    /// <summary>Gives the new count, or 0 for a texture that was never counted.</summary>
    public static int SubRef(Texture texture) => refs.TryGetValue(texture, out int count) ? refs[texture] = count - 1 : 0;

    /// <summary>Forgets the shared blocks, but not the counts.</summary>
    public static void Refresh() => propertyBlock.Clear();

    /// <summary>Takes down the outcome of a bake.</summary>
    public void SetData(LightingSettings? settings, LightmapData data)
    {
        m_lightingSettings = settings;
        (m_lightmapColor, m_lightmapDir, m_shadowMask) = data;
        if (meshRenderer is { } renderer)
            (m_lightmapIndex, m_lightmapScaleOffset) = (renderer.LightmapIndex, renderer.LightmapScaleOffset);
    }

    public void CopyTo(BakedLightmap baked) => CopyTo(baked, m_lightmapScaleOffset);

    public void CopyTo(BakedLightmap baked, Vector4 lightmapScaleOffset)
    {
        (baked.m_lightmapColor, baked.m_lightmapDir, baked.m_shadowMask) = (m_lightmapColor, m_lightmapDir, m_shadowMask);
        (baked.m_lightmapIndex, baked.m_lightmapScaleOffset) = (m_lightmapIndex, lightmapScaleOffset);
        baked.m_lightingSettings = m_lightingSettings;
    }

    /// <summary>The block that all users of a lightmap share. The first to ask settles its other two textures.</summary>
    public PropertyBlock GetBlock(Texture lightmap)
    {
        if (propertyBlock.TryGetValue(lightmap, out PropertyBlock? block))
            return block;

        block = propertyBlock[lightmap] = new();
        block.Set(PropertyBlock.LightmapColor, lightmap);
        if (m_lightmapDir is not null)
            block.Set(PropertyBlock.LightmapDirection, m_lightmapDir);
        if (m_shadowMask is not null)
            block.Set(PropertyBlock.ShadowMask, m_shadowMask);
        return block;
    }

    protected override void OnEnabled()
    {
        if (m_lightmapColor is null)
        {
            Log.Error($"Lightmap is missing: {Object.Name}");
            return;
        }

        if (meshRenderer is { } renderer)
        {
            renderer.LightmapIndex = m_lightmapIndex;
            if (!renderer.IsStatic)
                renderer.LightmapScaleOffset = m_lightmapScaleOffset;
            renderer.SetProperties(GetBlock(m_lightmapColor));
        }

        AddRef(m_lightmapColor);
    }

    protected override void OnDisabled()
    {
        meshRenderer?.SetProperties(null);
        if (m_lightmapColor is null || SubRef(m_lightmapColor) > 0)
            return;

        if (propertyBlock.Remove(m_lightmapColor, out PropertyBlock? block))
            block.Clear();
    }
}
