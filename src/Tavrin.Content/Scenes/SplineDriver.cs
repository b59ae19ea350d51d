namespace Tavrin.Content;

/// <summary>Drives its object round and round a route, as passing traffic.</summary>
public sealed class SplineDriver : Component
{
    public Spline Route { get; set; } = null!;

    /// <summary>The least and the greatest speed; every lap draws one.</summary>
    public Vector2 Speeds { get; set; } = new(5f, 6.5f);

    /// <summary>How far along the route it is, from 0 to 1.</summary>
    public float Progress { get; set; }

    private float Speed { get; set; }

    protected override void OnStarted() => Speed = Rng.Range(Speeds.X, Speeds.Y);

    protected override void Update()
    {
        float t = Progress;
        Transform.SetPositionAndRotation(Route.MoveAlong(ref t, Speed * Time.Delta), Route.RotationAt(t));
        Progress = t % 1f;
        if (t >= 1f)
            Speed = Rng.Range(Speeds.X, Speeds.Y);
    }
}
