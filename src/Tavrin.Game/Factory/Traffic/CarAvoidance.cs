namespace Tavrin.Game;

/// <summary>Marks an object as one for cars to keep away from. It does nothing itself.</summary>
public sealed class CarAvoidance : Component;
