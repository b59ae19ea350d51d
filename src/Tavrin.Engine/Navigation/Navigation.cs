/*
 * Finds the walkable point nearest to a position among the surfaces that enrol here while they are
 * enabled. Sample and ClosestEdge wrap Locate, which skips areas outside the mask and compares one
 * candidate point per island. NavPath calls Locate directly, because it goes on working with the
 * surface and island found.
 */
namespace Tavrin.Engine;

/// <summary>Finds places on the enabled <see cref="NavSurface"/>s.</summary>
public static class Navigation
{
    public const int AllAreas = -1;

    private static readonly List<NavSurface> Surfaces = [];

    /// <summary>
    /// The list is static and would otherwise carry its surfaces over a world reset.
    /// </summary>
    static Navigation() => World.OnReset(Surfaces.Clear);

    /// <summary>The nearest walkable point within a distance. Without one, the point is the position itself.</summary>
    public static bool Sample(Vector3 position, out Vector3 point, float maxDistance, int areaMask = AllAreas)
    {
        Spot? spot = Locate(position, maxDistance, areaMask);
        point = spot?.Point ?? position;
        return spot is not null;
    }

    /// <summary>The nearest point on a floor's rim or an obstacle's margin. Without one, the position itself.</summary>
    public static bool ClosestEdge(Vector3 position, out Vector3 point, int areaMask = AllAreas)
    {
        Spot? spot = Locate(position, float.MaxValue, areaMask, onEdge: true);
        point = spot?.Point ?? position;
        return spot is not null;
    }

    internal static void Add(NavSurface surface) => Surfaces.Add(surface);

    internal static void Remove(NavSurface surface) => Surfaces.Remove(surface);

    internal static Spot? Locate(Vector3 position, float maxDistance, int areaMask, bool onEdge = false)
    {
        Spot? nearest = null;
        foreach (NavSurface surface in Surfaces)
        {
            // The shift binds before the &, so area 3 tests the bit worth 8.
            if ((areaMask & 1 << surface.Area) == 0)
                continue;

            Vector2 flat = surface.ToFloor(position);
            foreach (NavIsland island in surface.Islands)
            {
                Vector3 point = surface.ToWorld(onEdge ? island.ClosestEdgePoint(flat) : island.ClosestPoint(flat));
                // Measured in world space, so height above the floor counts too.
                float distance = Vector3.Distance(point, position);
                // The limit shrinks to the best distance so far, so a later island must be
                // strictly nearer and a tie keeps the first. Equality is allowed only for the
                // first find: with a limit of 0, a point at distance 0 still counts.
                if (distance < maxDistance || (nearest is null && distance == maxDistance))
                    (nearest, maxDistance) = (new Spot(surface, island, point), distance);
            }
        }

        return nearest;
    }

    internal readonly record struct Spot(NavSurface Surface, NavIsland Island, Vector3 Point);
}
