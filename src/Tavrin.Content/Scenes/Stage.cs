namespace Tavrin.Content;

/// <summary>The light and the point of view that the whole world is drawn for.</summary>
public static class Stage
{
    private const float CameraDistance = 150f;

    public static Quaternion ViewAngle => Rotations.Euler(40f, 45f, 0f);

    public static SceneObject Sun()
    {
        var sun = new SceneObject(nameof(Sun));
        sun.Transform.LocalRotation = Rotations.Euler(48f, -16f, 0f);
        sun.Add(new Sunlight
        {
            // Sun and sky add up to white on level ground, which so shows its palette colour.
            Sun = new(0.44f, 0.36f, 0.2f),
            Sky = new(0.69f, 0.74f, 0.85f),
            Ground = new(0.69f, 0.68f, 0.7f),
            Layers = LayerMask.All.Without(LayerMask.UiLayer),
        });
        return sun;
    }

    /// <param name="lookAt">The middle of the view.</param>
    /// <param name="size">Half the height of the view.</param>
    public static SceneObject MainCamera(Vector3 lookAt, float size)
    {
        var camera = new SceneObject(Camera.MainTag) { Tag = Camera.MainTag };
        camera.Transform.SetPositionAndRotation(lookAt - ViewAngle.Rotate(Axis.Z) * CameraDistance, ViewAngle);
        camera.Add(new Camera
        {
            Size = size,
            Far = 2f * CameraDistance,
            Layers = LayerMask.All.Without(LayerMask.UiLayer),
            Background = Palette.Grass,
        });
        return camera;
    }
}
