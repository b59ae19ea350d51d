namespace Tavrin.Engine;

/// <summary>How a camera maps world space to screen pixels. With no camera, world units are pixels.</summary>
internal readonly struct UiView
{
    private readonly Vector3 right = Vector3.UnitX;
    private readonly Vector3 up = Vector3.UnitY;
    private readonly Vector3 eye;
    private readonly Vector2 centre;

    public UiView(Camera? camera)
    {
        if (camera is null)
            return;

        right = camera.Transform.Right * camera.PixelsPerUnit;
        up = camera.Transform.Up * camera.PixelsPerUnit;
        eye = camera.Transform.Position;
        centre = Screen.Size / 2f;
    }

    /// <summary>From a transform's x-y plane to the screen; cameras are orthographic, so this is affine.</summary>
    public Matrix3x2 LocalToScreen(Transform transform)
    {
        ref readonly Matrix4x4 world = ref transform.LocalToWorld;
        return Matrix3x2.Create(
            Project(world.X.AsVector3()), Project(world.Y.AsVector3()), Project(world.Translation - eye) + centre);
    }

    private Vector2 Project(Vector3 vector) => new(Vector3.Dot(vector, right), Vector3.Dot(vector, up));
}
