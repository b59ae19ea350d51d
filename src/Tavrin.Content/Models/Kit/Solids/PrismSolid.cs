/*
 * Raises walls round the plan and closes them with triangulated caps, inset by the bevel, above
 * and below.
 */
namespace Tavrin.Content;

/// <summary>A plan of (x, z) raised to a height. With no height it is one face that looks up.</summary>
internal sealed record PrismSolid(Polyline Plan, float Height) : Solid
{
    protected override void Cut(Surface surface)
    {
        // At most half the height, so the two bevels may meet but not cross. Zero height gives
        // zero bevel, and Surface then drops the side quads because they have no area.
        float bevel = MathF.Min(Bevel, Height / 2f);
        // The walls need this order: it makes RightOf point out of the plan and the negative
        // offset shrink it.
        Polyline wall = Plan.Anticlockwise().Chamfered(bevel * 1.5f, closed: true);
        Polyline cap = wall.Offset(-bevel, closed: true);

        foreach ((Vector2 a, Vector2 b, Vector2 c) in cap.Triangles())
        {
            surface.Triangle(Top(a), Top(b), Top(c));
            if (Height > 0f)
                surface.Triangle(Bottom(a), Bottom(b), Bottom(c));
        }

        for (int i = 0; i < wall.Count; i++)
        {
            int next = (i + 1) % wall.Count;
            Vector3 normal = Polyline.Lift(Polyline.RightOf(wall[next] - wall[i]));
            surface.Quad(Side(i, bevel), Side(next, bevel), Side(next, Height - bevel), Side(i, Height - bevel));
            // The wall's normal at one edge and the cap's at the other make the shading bend
            // across the bevel.
            surface.Quad(Side(i, Height - bevel), Side(next, Height - bevel), Top(cap[next]), Top(cap[i]));
            surface.Quad(Side(i, bevel), Side(next, bevel), Bottom(cap[next]), Bottom(cap[i]));

            Surface.Corner Side(int index, float y) => new(Polyline.Lift(wall[index], y), normal);
        }

        Surface.Corner Top(Vector2 point) => new(Polyline.Lift(point, Height), Vector3.UnitY);

        static Surface.Corner Bottom(Vector2 point) => new(Polyline.Lift(point), -Vector3.UnitY);
    }
}
