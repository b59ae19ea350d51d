namespace Tavrin.Game;

/// <summary>Marks where garbage lies before it reaches a <see cref="GarbagePool"/>.</summary>
public sealed class PreGarbagePool : Component;
