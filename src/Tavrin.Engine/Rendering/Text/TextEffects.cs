namespace Tavrin.Engine;

/// <summary>What is drawn behind text. Lengths are in ems, so that one look serves every size.</summary>
/// <param name="OutlineWidth">About 0.08 reads well.</param>
/// <param name="ShadowOffset">With y upwards: (0, -0.08) drops it. The shadow includes the outline.</param>
public readonly record struct TextEffects(
    Color Outline = default, float OutlineWidth = 0f, Color Shadow = default, Vector2 ShadowOffset = default);
