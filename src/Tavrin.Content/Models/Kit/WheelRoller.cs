namespace Tavrin.Content;

/// <summary>Turns a vehicle's wheels by as far as it has moved, whatever moves it.</summary>
public sealed class WheelRoller : Component
{
    private Vector3 last;

    public List<Transform> Wheels { get; set; } = [];

    /// <summary>One for each wheel.</summary>
    public List<float> Radii { get; set; } = [];

    protected override void OnEnabled() => last = Transform.Position;

    protected override void LateUpdate()
    {
        Vector3 moved = Transform.Position - last;
        if (moved == Vector3.Zero)
            return;

        last = Transform.Position;
        float distance = Vector3.Dot(moved, Transform.Forward);
        for (int i = 0; i < Wheels.Count; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Axis.X, distance / Radii[i]);
            Wheels[i].LocalRotation = Quaternion.Normalize(Wheels[i].LocalRotation * turn);
        }
    }
}
