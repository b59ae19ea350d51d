namespace Tavrin.Game;

/// <summary>Looks straight ahead once a step, and remembers what it saw.</summary>
public sealed class RaySensor : Component
{
    private const int MostHits = 5;

    public LayerMask layerMask;
    public float rayDistance = 1f;

    private readonly StandingRay ray = new(MostHits);
    private Action<Collider>? onHit;
    private bool onHitCalled;

    /// <summary>Of several things in sight, the last that the ray meets.</summary>
    public RayHit hitInfo { get; private set; }

    /// <summary>None when nothing is in sight.</summary>
    public Collider? HitCollider { get; private set; }

    /// <summary>The callback hears of each collider once, when it comes into sight.</summary>
    public void SetOnHitAction(Action<Collider>? callback) => onHit = callback;

    protected override void Update() =>
        See(ray.Cast(Transform, rayDistance, layerMask) is [.., var last] ? last : default);

    /// <summary>A pooled model must not come back with what it saw in its last place.</summary>
    protected override void OnDisabled() => See(default);

    private void See(in RayHit hit)
    {
        if (hit.Collider != HitCollider)
            (HitCollider, onHitCalled) = (hit.Collider, false);
        hitInfo = hit;
        if (HitCollider is null || onHit is null || onHitCalled)
            return;

        onHitCalled = true;
        onHit(HitCollider);
    }
}
