namespace Tavrin.Content;

/// <summary>
/// A profile of (radius, height) turned about Y. It runs from the bottom, round the outside, to the top.
/// </summary>
internal sealed record LatheSolid(Polyline Profile) : Solid
{
    /// <summary>The cosine of the sharpest bend of the profile that is still shaded as a curve.</summary>
    private const float Crease = 0.45f;

    protected override void Cut(Surface surface)
    {
        Polyline profile = Profile.Chamfered(Bevel);
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            Vector2 flat = Outward(i);
            Vector2 low = i > 0 ? Soften(flat, Outward(i - 1)) : flat;
            Vector2 high = i + 2 < profile.Count ? Soften(flat, Outward(i + 1)) : flat;
            for (int side = 0; side < Sides; side++)
            {
                surface.Quad(
                    Turned(profile[i], low, side), Turned(profile[i], low, side + 1),
                    Turned(profile[i + 1], high, side + 1), Turned(profile[i + 1], high, side));
            }
        }

        Vector2 Outward(int segment) => Polyline.RightOf(profile[segment + 1] - profile[segment]);
    }

    private static Vector2 Soften(Vector2 normal, Vector2 neighbour)
    {
        if (Vector2.Dot(normal, neighbour) < Crease)
            return normal;

        // Caps and straight walls keep their own normal, and the bevel between them does all the bending.
        return IsSquare(normal) ? normal : IsSquare(neighbour) ? neighbour : normal + neighbour;

        static bool IsSquare(Vector2 v) => MathF.Abs(v.X * v.Y) < MathX.Epsilon;
    }

    private Surface.Corner Turned(Vector2 point, Vector2 normal, int side)
    {
        (float sin, float cos) = MathF.SinCos((side % Sides + 0.5f) * MathF.Tau / Sides);
        return new(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
    }
}
