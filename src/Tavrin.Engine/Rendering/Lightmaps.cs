namespace Tavrin.Engine;

/// <summary>The baked light of the loaded scenes, which mesh renderers refer to by index.</summary>
public static class Lightmaps
{
    static Lightmaps() => World.OnReset(All.Clear);

    public static List<LightmapData> All { get; } = [];
}
