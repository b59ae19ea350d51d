namespace Tavrin.Content;

/// <summary>How a piece takes the light. Each finish that a rigid part uses costs a mesh.</summary>
internal enum Finish
{
    Matte,
    Shadowless,
    Glow,
    Glass,
}
