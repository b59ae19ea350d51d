namespace Tavrin.Engine;

/// <summary>Where a cast touched a collider, and how far it had travelled by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
