namespace Tavrin.Game;

/// <summary>One of the plant's three factories.</summary>
public abstract partial class Factory : Component;
