/*
 * Sweeps a ring of spokes along the points, cutting neighbouring lengths on a shared mitre plane
 * so that they join. Cut carries one spoke direction from each length to the next, so their order
 * matters. It needs two points or more, and neighbours must differ.
 */
namespace Tavrin.Content;

/// <summary>A round pipe through points, with mitred elbows and closed ends.</summary>
internal sealed record PipeSolid(Vector3[] Points, float Radius) : Solid
{
    /// <summary>
    /// A record compares arrays by reference, so equal pipes would miss each other in the surface
    /// cache.
    /// </summary>
    public bool Equals(PipeSolid? other) =>
        base.Equals(other) && Radius == other.Radius && Points.SequenceEqual(other.Points);

    /// <summary>
    /// Pipes that differ only between their ends share a hash, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Radius, Points[0], Points[^1]);

    protected override void Cut(Surface surface)
    {
        Vector3 across = Rotations.Look(Heading(0)).Rotate(Vector3.UnitX);
        for (int i = 0; i + 1 < Points.Length; i++)
        {
            // Heading clamps its index, so the mitre at either end follows the length itself and
            // cuts it square.
            Vector3 heading = Heading(i);
            (Vector3 entry, Vector3 exit) = (heading + Heading(i - 1), heading + Heading(i + 1));
            for (int side = 0; side < Sides; side++)
            {
                (Vector3 a, Vector3 b) = (Spoke(side), Spoke(side + 1));
                surface.Quad(Rim(i, a, entry), Rim(i, b, entry), Rim(i + 1, b, exit), Rim(i + 1, a, exit));
                if (i == 0)
                    Cap(Points[0], a, b, -heading);
                if (i == Points.Length - 2)
                    Cap(Points[^1], a, b, heading);
            }

            // Mirrored in the mitre, the spokes of the next length meet those of this one.
            across = Vector3.Reflect(across, exit.Normalized());

            Vector3 Spoke(int side) => Rotations.About(heading, 360f * (side % Sides) / Sides).Rotate(across);

            // Slides the spoke along the length onto the mitre plane: at a right angle the
            // innermost one stops a radius short and the outermost runs a radius over.
            Surface.Corner Rim(int point, Vector3 spoke, Vector3 mitre) => new(
                Points[point] + (spoke - heading * Vector3.Dot(spoke, mitre) / Vector3.Dot(heading, mitre)) * Radius,
                spoke);
        }

        void Cap(Vector3 end, Vector3 a, Vector3 b, Vector3 normal) =>
            surface.Triangle(new(end, normal), new(end + a * Radius, normal), new(end + b * Radius, normal));
    }

    private Vector3 Heading(int length)
    {
        length = Math.Clamp(length, 0, Points.Length - 2);
        return (Points[length + 1] - Points[length]).Normalized();
    }
}
