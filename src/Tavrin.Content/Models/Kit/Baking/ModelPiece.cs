namespace Tavrin.Content;

/// <summary>A solid, placed and painted.</summary>
internal readonly record struct ModelPiece(Solid Solid, Matrix4x4 Placement, Color Color, Finish Finish = Finish.Matte);
