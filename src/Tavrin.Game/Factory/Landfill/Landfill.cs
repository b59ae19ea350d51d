namespace Tavrin.Game;

/// <summary>One pit of the landfill.</summary>
public sealed class Landfill : Component;
