namespace Tavrin.Engine;

/// <summary>The textures of one bake. Only the colour takes part in shading.</summary>
public sealed record LightmapData(Texture Color, Texture? Direction = null, Texture? ShadowMask = null);
