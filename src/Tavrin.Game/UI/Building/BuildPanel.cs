namespace Tavrin.Game;

/// <summary>The construction of a factory, area or facility.</summary>
public sealed class BuildPanel : BaseUI;
