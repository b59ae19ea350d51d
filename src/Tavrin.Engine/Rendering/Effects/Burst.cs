namespace Tavrin.Engine;

/// <summary>So many particles at once, so many seconds into each round of an emitter.</summary>
public readonly record struct Burst(int Count, float At = 0f);
