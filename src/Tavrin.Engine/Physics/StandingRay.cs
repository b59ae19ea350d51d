namespace Tavrin.Engine;

/// <summary>A ray that is asked every step, and cast again only when it or something near it has changed.</summary>
/// <param name="mostHits">How many of the nearest hits it keeps.</param>
public sealed class StandingRay(int mostHits)
{
    private readonly RayHit[] hits = new RayHit[mostHits];
    private (Vector3 Origin, Quaternion Rotation, float Distance, LayerMask Mask) asked;
    private CellRange cells = CellRange.Wide;
    private long moment;
    private int count;

    /// <summary>What lies straight ahead of an object, nearest first. The answer holds until the next call.</summary>
    public ReadOnlySpan<RayHit> Cast(Transform eye, float maxDistance, LayerMask mask)
    {
        var asking = (eye.Position, eye.Rotation, maxDistance, mask);
        if (asking != asked || BroadPhase.HasChangedSince(moment, cells))
        {
            var ray = new Ray(eye.Position, eye.Forward);
            count = Physics.RaycastAll(ray, hits, maxDistance, mask);
            (asked, cells, moment) = (asking, CellRange.Of(Physics.Swept(ray, 0f, maxDistance)), BroadPhase.Moment);
        }

        return hits.AsSpan(0, count);
    }
}
