namespace Tavrin.Content;

public sealed partial record Model
{
    /// <summary>Moves it by this much.</summary>
    public Model At(float x = 0f, float y = 0f, float z = 0f) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>A copy at each (x, z).</summary>
    public Model AtEach(params (float X, float Z)[] places) => Copies(places.Select(place => At(place.X, 0f, place.Z)));

    /// <summary>Turns it about Y through the origin: 90 takes +Z to +X. Turn first, then place.</summary>
    public Model Turn(float degrees) => Turn(Axis.Y, degrees);

    /// <summary>About X, 90 takes +Y to +Z; about Z, 90 takes +X to +Y.</summary>
    public Model Turn(Vector3 axis, float degrees) => Turn(Rotations.About(axis, degrees));

    public Model Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips it over so that its top looks this way: a decal on a wall, a dial on a face.</summary>
    public Model Facing(Vector3 direction) => Turn(Axis.X, 90f).Turn(Rotations.Look(direction));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moves it so that its middle is the origin, and the pivot.</summary>
    public Model Centered() => At(-Bounds.Center) with { Origin = Vector3.Zero };

    /// <summary>Its mirror image alone, across X unless another axis is given.</summary>
    public Model Flip(Vector3? axis = null) => Transformed(Matrix4x4.CreateScale(Vector3.One - 2f * (axis ?? Axis.X)));

    /// <summary>It and its mirror image, across X unless another axis is given.</summary>
    public Model Mirror(Vector3? axis = null) => Copies([this, Flip(axis)]);

    /// <summary>Copies a step apart, starting where it is.</summary>
    public Model Repeat(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Copies(Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * i)));

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Model Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        At(new Vector3(x, y, z) * (1 - count) / 2f).Repeat(count, x, y, z);

    /// <summary>Copies turned evenly round the origin, about Y unless another axis is given.</summary>
    public Model Ring(int count, Vector3? axis = null) =>
        Copies(Enumerable.Range(0, count).Select(i => Turn(axis ?? Axis.Y, 360f * i / count)));

    /// <summary>
    /// Copies about a spacing apart that face along a path, from end to end or else between those places.
    /// </summary>
    public Model Along(Polyline path, float spacing, bool between = false)
    {
        int gaps = Math.Max(1, (int)MathF.Round(path.Length / spacing));
        float step = path.Length / gaps;
        return Copies(Enumerable.Range(0, between ? gaps : gaps + 1)
            .Select(i => path.PoseAt((between ? i + 0.5f : i) * step))
            .Select(pose => Turn(pose.Yaw).At(pose.Position)));
    }

    private Model Copies(IEnumerable<Model> copies) =>
        Join(copies.Select(copy => copy with { Stacks = false })) with { Stacks = Stacks, IsStatic = IsStatic };

    private Model Transformed(Matrix4x4 matrix) => this with
    {
        Pieces = [.. Pieces.Select(piece => piece with { Placement = piece.Placement * matrix })],
        Nodes = [.. Nodes.Select(node => node.Transformed(matrix))],
        Origin = Vector3.Transform(Origin, matrix),
    };
}
