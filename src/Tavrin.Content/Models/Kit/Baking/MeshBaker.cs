using System.Collections.Concurrent;

namespace Tavrin.Content;

/// <summary>
/// Merges pieces into a mesh. Meshes are kept for the life of the process by what they are made of, so a model is baked
/// once however often it is built, and equal parts of different models are drawn as instances.
/// </summary>
internal static class MeshBaker
{
    private const float ShadeHeight = 0.9f;
    private const float ShadeDepth = 0.15f;

    private static readonly ConcurrentDictionary<Recipe, Mesh> Baked = [];

    /// <summary>Walls of what is <paramref name="grounded"/> darken towards their foot, which seats it.</summary>
    public static Mesh Bake(IEnumerable<ModelPiece> pieces, bool grounded) =>
        Baked.GetOrAdd(new Recipe([.. pieces], grounded), Merge);

    private static Mesh Merge(Recipe recipe)
    {
        Dictionary<Vertex, int> known = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (ModelPiece piece in recipe.Pieces)
        {
            Matrix4x4.Invert(piece.Placement, out Matrix4x4 inverse);
            Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
            bool mirrored = piece.Placement.GetDeterminant() < 0f;
            List<Surface.Corner> corners = piece.Solid.ToSurface().Corners;
            for (int i = 0; i < corners.Count; i++)
            {
                Surface.Corner corner = corners[mirrored ? corners.Count - 1 - i : i];
                Vector3 position = Vector3.Transform(corner.Position, piece.Placement);
                Vector3 normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized();
                Color color = recipe.Grounded ? piece.Color.Darker(Shade(position, normal)) : piece.Color;
                var vertex = new Vertex(position, normal, Vector2.Zero, color.Pack());
                if (known.TryAdd(vertex, vertices.Count))
                    vertices.Add(vertex);
                indices.Add(known[vertex]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static float Shade(Vector3 position, Vector3 normal) =>
        ShadeDepth * MathX.InverseLerp(ShadeHeight, 0f, position.Y) * MathX.Clamp01(1f - normal.Y);

    private readonly record struct Recipe(ModelPiece[] Pieces, bool Grounded)
    {
        public bool Equals(Recipe other) => Grounded == other.Grounded && Pieces.SequenceEqual(other.Pieces);

        public override int GetHashCode() => Pieces.Aggregate(0, HashCode.Combine);
    }
}
