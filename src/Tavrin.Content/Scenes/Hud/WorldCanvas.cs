namespace Tavrin.Content;

/// <summary>
/// Lets widgets float over the world in the units of the panels. They grow and shrink less than the world does as
/// the view zooms, so they stay readable from afar and do not hide a machine from near.
/// </summary>
public sealed class WorldCanvas : Component
{
    private const float DesignHeight = 1920f;
    private const float Steadiness = 0.6f;

    private Canvas? canvas;
    private float fittedTo;

    /// <summary>The half-height of the view in which a unit is as large as one of the panels'.</summary>
    public float ViewSize { get; set; }

    /// <summary>A canvas without extent that faces the view: pin its children round its origin.</summary>
    public static Canvas Create(string name, float viewSize, int order = 0)
    {
        SceneObject node = Widgets.Node(name).Sized(0f);
        node.Transform.LocalRotation = Stage.ViewAngle;
        node.Add(new WorldCanvas { ViewSize = viewSize }).Fit(viewSize);
        return node.Add(new Canvas { Space = CanvasSpace.World, SortingOrder = order });
    }

    protected override void LateUpdate()
    {
        canvas ??= Object.Require<Canvas>();
        if (canvas.Camera is { } camera && camera.Size != fittedTo)
            Fit(camera.Size);
    }

    private void Fit(float size)
    {
        fittedTo = size;
        Transform.LocalScale = new Vector3(2f * ViewSize / DesignHeight * MathF.Pow(size / ViewSize, Steadiness));
    }
}
