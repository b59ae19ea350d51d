using static Tavrin.Content.Synth;

namespace Tavrin.Content;

/// <summary>The pieces of the sorting game as they fall in its heap, their pictures, and the burst of a merge.</summary>
public static class PieceTemplates
{
    public const string MergeSound = "Sounds/Merge";

    /// <summary>The glow round a pressed piece's outline; the board switches its strength on.</summary>
    private static readonly Material Piece = new()
    {
        Name = nameof(Piece),
        Properties = Rimmed(Color.Hex(0xFFD84A)),
    };

    /// <summary>The models are drawn a little small: this brings them to the size of a slot.</summary>
    private const float Enlarged = 1.35f;

    private static readonly PortraitView PictureView = new() { Size = 192, Yaw = 200f, Pitch = 30f, Margin = 0.06f };

    private static readonly Func<Model>[] Models =
    [
        Pieces.Bottle, Pieces.Can, Pieces.Newspaper, Pieces.Banana, Pieces.Jar, Pieces.Carton,
        Pieces.Boot, Pieces.Bulb, Pieces.Tyre, Pieces.Battery, Pieces.Duck, Pieces.Teapot,
    ];

    public static string PathOf(string name) => $"Pieces/{name}";

    public static string PictureOf(string name) => $"Pictures/Pieces/{name}";

    public static void AddPieces(this ResourceCatalog catalog)
    {
        foreach (Func<Model> model in Models)
        {
            string name = model.Method.Name;
            catalog.AddTemplate(PathOf(name), () => Template(name, model()));
            catalog.AddAsset(PictureOf(name), () => Portrait.Of(() => model().Centered().Build(name), PictureView));
        }

        catalog.AddTemplate(MiniGame.MergeEffectPath, MergeBurst.Build);

        // A soft pop that rises into a bright chord.
        catalog.AddAsset(MergeSound, () => new AudioClip(MergeSound, () => Sound.Render(
        [
            Noise(2600, 0.04).Struck(0.0005).Gain(0.35),
            Glide(300, 900, 0.12).Struck().Gain(0.6),
            Note(Pitch(19), 0.14).Struck().At(0.06),
            Note(Pitch(24), 0.16).Struck().At(0.1),
            Note(Pitch(28), 0.35, 0.3).Struck().At(0.14),
        ])));
    }

    /// <summary>Centred, so that it turns about its middle; its body is the convex skin of its model.</summary>
    private static SceneObject Template(string name, Model model)
    {
        SceneObject piece = model.Centered().Scale(Enlarged).Build(name);
        foreach (Transform part in piece.Transform.Subtree())
            part.Object.Layer = Layers.MiniGame;
        foreach (MeshRenderer renderer in piece.GetAllInChildren<MeshRenderer>())
            renderer.Material = Piece;

        Vector3[] skin =
        [
            .. piece.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex =>
                piece.Transform.InverseTransformPoint(renderer.Transform.TransformPoint(vertex.Position)))),
        ];
        piece.Add(new HullCollider { Hull = new ConvexHull(skin) });
        piece.Add(new RigidBody());
        return piece;
    }

    private static PropertyBlock Rimmed(Color color)
    {
        var block = new PropertyBlock();
        block.Set(PropertyBlock.Rim, color.ToVector() with { W = 0f });
        return block;
    }
}
