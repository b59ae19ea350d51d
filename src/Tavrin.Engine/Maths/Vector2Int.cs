namespace Tavrin.Engine;

/// <summary>A pair of whole numbers.</summary>
public readonly record struct Vector2Int(int X, int Y);
