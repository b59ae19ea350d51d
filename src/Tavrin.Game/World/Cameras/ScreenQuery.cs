namespace Tavrin.Game;

/// <summary>Finds what the main camera shows at a point of the screen, among the colliders of some layers.</summary>
public readonly record struct ScreenQuery(LayerMask Layers)
{
    private const int MostHits = 8;

    /// <summary>The nearest component of a class on or above a collider there. Colliders without one hide nothing.</summary>
    public T? Query<T>(Vector2 screenPosition)
        where T : Component
    {
        if (Camera.Main is not { } camera)
            return null;

        var hits = new RayHit[MostHits];
        int count = Physics.RaycastAll(camera.ScreenToRay(screenPosition), hits, camera.Far, Layers);
        return hits.Take(count).Select(hit => hit.Collider.GetInParent<T>()).FirstOrDefault(found => found is not null);
    }
}
