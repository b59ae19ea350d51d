namespace Tavrin.Content;

// A part pivots on its own origin, wherever that has been moved: placing it before or after gives the same.
public sealed partial record Model
{
    /// <summary>Makes it a child object that code can find, move and switch.</summary>
    public Model Named(string name) => Part(name, null);

    /// <summary>Turns about one of the three axes, once in so many seconds; backwards about a negative one.</summary>
    public Model Spins(Vector3 axis, float seconds = 2f, string? when = null) =>
        Part(null, new(PartMotion.Kinds.Spin, axis.Normalized() * 360f, seconds, when));

    /// <summary>Goes out by a distance and comes back.</summary>
    public Model Slides(Vector3 axis, float distance, float seconds = 1.6f, string? when = null) =>
        Part(null, new(PartMotion.Kinds.Slide, axis.Normalized() * distance, seconds, when));

    /// <summary>Rocks by so many degrees to either side; a negative angle starts the other way.</summary>
    public Model Swings(Vector3 axis, float degrees, float seconds = 1.6f, string? when = null) =>
        Part(null, new(PartMotion.Kinds.Swing, axis.Normalized() * degrees, seconds, when));

    /// <summary>Swells by a share of its size and shrinks back.</summary>
    public Model Pulses(float growth = 0.2f, float seconds = 0.8f, string? when = null) =>
        Part(null, new(PartMotion.Kinds.Pulse, new Vector3(growth), seconds, when));

    /// <summary>Turns about X as a wheel of its own height does, by as far as the model is driven.</summary>
    public Model Rolls() => Part(null, new(PartMotion.Kinds.Roll, Axis.X * Bounds.Size.Y / 2f));

    /// <summary>Makes a loose object of it, with a child for every part and an animator if any of them moves.</summary>
    public SceneObject Build(string name) => new ModelBuilder(name).Build(this);

    private Model Part(string? name, PartMotion? motion) => this with
    {
        Pieces = [],
        Nodes = [new(name, At(-Origin), Matrix4x4.CreateTranslation(Origin), motion)],
    };
}
