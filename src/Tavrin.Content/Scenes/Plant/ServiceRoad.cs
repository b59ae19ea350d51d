namespace Tavrin.Content;

/// <summary>The lanes of the service road, for the routes that use it.</summary>
internal static class ServiceRoad
{
    public const float Bend = 3.5f;

    public static Vector2 Northbound(float z) => new(TransferYard.NorthboundX, z);

    public static Vector2 Southbound(float z) => new(TransferYard.SouthboundX, z);

    /// <summary>
    /// The corners of a turn from going north to going south. It swings out over the paving west of the road, and is
    /// back in its lane at this z.
    /// </summary>
    public static Vector2[] TurnSouth(float z)
    {
        float top = z + 2.4f * Bend;
        float west = Northbound(z).X - 2f * Bend;
        return [Northbound(top), new(west, top), new(west, z + Bend), Southbound(z)];
    }

    public static Spline Lay(PlantBuilder plant, params IEnumerable<Vector2> corners) =>
        plant.Path(SplineCurve.Rounded(Bend, corners.Select(corner => Polyline.Lift(corner))));
}
