namespace Tavrin.Engine;

/// <summary>An orthographic view along its object's +Z. Cameras draw in rising <see cref="Order"/>, each over the last.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Live = [];

    /// <summary>Every enabled camera, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The first enabled camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500f;

    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>None leaves the picture of the cameras before it.</summary>
    public Color? Background { get; set; }

    public float PixelsPerUnit => Screen.Height / (2f * Size);

    /// <summary>From world space to clip space, with x, y and depth each from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateTranslation(0f, 0f, -(Near + Far) / 2f)
        * Matrix4x4.CreateScale(1f / (Size * Screen.Aspect), 1f / Size, 2f / (Far - Near));

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 view = Transform.InverseTransformDirection(world - Transform.Position);
        return new Vector3(view.XY() * PixelsPerUnit + Screen.Size / 2f, view.Z);
    }

    /// <summary>Whether a ball may reach into the picture, however near or far it is.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = Vector3.Abs(Transform.InverseTransformDirection(center - Transform.Position));
        return offset.X <= Size * Screen.Aspect + radius && offset.Y <= Size + radius;
    }

    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0f) => Transform.Position
        + Transform.TransformDirection(new Vector3((screen - Screen.Size / 2f) / PixelsPerUnit, distance));

    public Ray ScreenToRay(Vector2 screen) => new(ScreenToWorld(screen, Near), Transform.Forward);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
