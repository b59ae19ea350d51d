namespace Tavrin.Engine;

/// <summary>Shading values by name: a material's own, or one renderer's departures from them.</summary>
public sealed class PropertyBlock
{
    /// <summary>A colour that multiplies the surface.</summary>
    public const string Tint = "_Color";

    /// <summary>The texture's tiling (x, y) and offset (z, w).</summary>
    public const string TextureTransform = "_MainTex_ST";

    /// <summary>The colour (x, y, z) and strength (w) of a glow at the outline.</summary>
    public const string Rim = "_RimParam";

    /// <summary>A texture of baked light, used in place of the one in <see cref="Lightmaps"/>.</summary>
    public const string LightmapColor = "_Lightmap";

    public const string LightmapDirection = "_LightmapDir";

    public const string ShadowMask = "_ShadowMask";

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];

    public bool IsEmpty => values.Count == 0 && textures.Count == 0;

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, float value) => Set(name, new Vector4(value));

    public Vector4 Get(string name, Vector4 fallback = default) => values.GetValueOrDefault(name, fallback);

    public void Set(string name, Texture texture) => textures[name] = texture;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void Clear()
    {
        values.Clear();
        textures.Clear();
    }

    public void CopyFrom(PropertyBlock other)
    {
        Clear();
        foreach ((string name, Vector4 value) in other.values)
            values[name] = value;
        foreach ((string name, Texture texture) in other.textures)
            textures[name] = texture;
    }
}
