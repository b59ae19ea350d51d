namespace Tavrin.Game;

/// <summary>An authoring tool: plants a tree wherever free ground is clicked.</summary>
public sealed class TreeGenerator : Component
{
    public SceneObject? tree;
    public LayerMask landMask;
    public LayerMask interactableMask;

    /// <summary>How far a tree keeps from anything interactable.</summary>
    public float sphereRadius;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 range = new(0.4f, 1.2f);

    private RayHit hitInfo;

    public static Quaternion getVerticalRandomRotation() => Rotations.Yaw(Rng.Range(0f, 360f));

    public void GenerateTree()
    {
        if (tree?.Clone().Transform is not { } planted)
            return;

        planted.SetPositionAndRotation(hitInfo.Point, getVerticalRandomRotation());
        planted.LocalScale *= Rng.Range(range.X, range.Y);
        planted.Rotation *= getVerticalRandomRotation();
    }

    protected override void Update()
    {
        if (Pointer.WentDown()
            && Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenToRay(Pointer.Position), out hitInfo, float.PositiveInfinity, landMask)
            && !Physics.CheckSphere(hitInfo.Point, sphereRadius, interactableMask))
        {
            GenerateTree();
        }
    }
}
