namespace Tavrin.Engine;

/// <summary>A corner of a mesh. <see cref="Color"/> is packed by <see cref="Engine.Color.Pack"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
