namespace Tavrin.Desktop;

/// <summary>The box of the world that a camera or a shadow map takes in.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Forward, LayerMask Layers)
{
    private static readonly Bounds ClipSpace = new(-Vector3.One, Vector3.One);

    public static View Of(Camera camera) => new(camera.ViewProjection, camera.Transform.Forward, camera.Layers);

    public bool Sees(in Bounds bounds) => bounds.Transformed(ViewProjection).Overlaps(ClipSpace);

    public bool Sees(in Bounds bounds, int layer) => Layers.Contains(layer) && Sees(bounds);

    /// <summary>Grows with the distance from the viewer.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point, Forward);
}
