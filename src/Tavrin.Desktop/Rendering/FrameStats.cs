namespace Tavrin.Desktop;

/// <summary>The work that one frame took, shadows included.</summary>
/// <param name="ChunksMerged">Chunks of static meshes merged anew; none while nothing is built.</param>
/// <param name="StaticShadowRedraws">None while nothing is built and the view stays near where it was.</param>
/// <param name="StaticLayerRedraws">Static meshes drawn anew for a camera; none while it and they keep still.</param>
public record struct FrameStats(int DrawCalls, int Triangles, int ChunksMerged, int StaticShadowRedraws, int StaticLayerRedraws);
