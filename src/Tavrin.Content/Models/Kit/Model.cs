namespace Tavrin.Content;

/// <summary>
/// The description of something to be seen. It never changes: every method returns a new model.
/// <see cref="Shapes"/> makes the first ones and <see cref="Build"/> turns one into objects.
/// </summary>
public sealed partial record Model
{
    private Model()
    {
    }

    public static Model Empty { get; } = new();

    /// <summary>The box around it at rest.</summary>
    public Bounds Bounds => Pieces.Select(piece => piece.Solid.ToSurface().Bounds.Transformed(piece.Placement))
        .Concat(Nodes.Select(node => (Box: node.Content.Bounds, node.Placement))
            .Where(node => !node.Box.IsEmpty).Select(node => node.Box.Transformed(node.Placement)))
        .Aggregate(Bounds.Empty, (all, box) => all.Including(box));

    public int Triangles =>
        Pieces.Sum(piece => piece.Solid.ToSurface().Corners.Count / 3) + Nodes.Sum(node => node.Content.Triangles);

    internal ModelPiece[] Pieces { get; private init; } = [];

    internal ModelNode[] Nodes { get; private init; } = [];

    internal bool IsStatic { get; private init; }

    /// <summary>Where its own origin has been moved to: the pivot, should it become a part.</summary>
    private Vector3 Origin { get; init; }

    private bool Stacks { get; init; }

    /// <summary>Cuts the edges of boxes, cylinders, profiles and slabs by this much; 0 saves the triangles.</summary>
    public Model Bevel(float size) => Reshape(solid => solid with { Bevel = size });

    /// <summary>Sets how many sides the round shapes have.</summary>
    public Model Sides(int count) => Reshape(solid => solid with { Sides = count });

    /// <summary>Shades every face flat, like a cut stone.</summary>
    public Model Faceted() => Reshape(solid => solid with { Faceted = true });

    public Model Paint(Color color) => Map(piece => piece with { Color = color });

    public Model Recolor(Color from, Color to) => Map(piece => piece.Color == from ? piece with { Color = to } : piece);

    /// <summary>Shines by itself.</summary>
    public Model Glows() => Map(piece => piece with { Finish = Finish.Glow });

    /// <summary>
    /// Can be seen through. A window with nothing behind it is cheaper in <see cref="Palette.Window"/>.
    /// </summary>
    public Model Glass(float opacity = 0.45f) =>
        Map(piece => piece with { Finish = Finish.Glass, Color = piece.Color with { A = opacity } });

    /// <summary>Casts no shadow: for the ground and what is painted on it.</summary>
    public Model Shadowless() => Map(piece => piece with { Finish = Finish.Shadowless });

    /// <summary>Promises that the whole stays where it is put. Its named and moving parts still may not.</summary>
    public Model Static() => this with { IsStatic = true };

    /// <summary>In a group, stands on the middle of the model before it; its own placement counts from there.</summary>
    public Model OnTop() => this with { Stacks = true };

    internal static Model Of(Solid solid, Color color) => new() { Pieces = [new(solid, Matrix4x4.Identity, color)] };

    internal static Model Join(IEnumerable<Model> models)
    {
        List<Model> placed = [];
        foreach (Model model in models.Where(model => model.Pieces.Length + model.Nodes.Length > 0))
        {
            Bounds below = model.Stacks && placed.Count > 0 ? placed[^1].Bounds : Bounds.Empty;
            placed.Add(below.IsEmpty ? model : model.At(below.Center with { Y = below.Max.Y }));
        }

        return new()
        {
            Pieces = [.. placed.SelectMany(model => model.Pieces)],
            Nodes = [.. placed.SelectMany(model => model.Nodes)],
        };
    }

    private Model Reshape(Func<Solid, Solid> change) => Map(piece => piece with { Solid = change(piece.Solid) });

    private Model Map(Func<ModelPiece, ModelPiece> change) => this with
    {
        Pieces = [.. Pieces.Select(change)],
        Nodes = [.. Nodes.Select(node => node with { Content = node.Content.Map(change) })],
    };
}
