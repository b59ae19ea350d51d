namespace Tavrin.Content;

/// <summary>The light and the point of view that the whole world is drawn for.</summary>
public static class Stage
{
    public const float CameraDistance = 150f;

    public static Quaternion ViewAngle => Rotations.Euler(40f, 45f, 0f);

    public static SceneObject Sun()
    {
        var sun = new SceneObject(nameof(Sun));
        sun.Transform.LocalRotation = Rotations.Euler(48f, -22f, 0f);
        sun.Add(new Sunlight { Layers = LayerMask.All.Without(LayerMask.UiLayer) });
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
