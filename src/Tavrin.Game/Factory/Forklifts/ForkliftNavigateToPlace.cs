namespace Tavrin.Game;

/// <summary>A mark for an object, with no behaviour of its own.</summary>
public sealed class ForkliftNavigateToPlace : Component;
