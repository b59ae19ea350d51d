/*
 * Offsets the path by half the width to either side, spans the two lines with quads that look up,
 * and walls off the sides and ends. There is no underside. At zero height the walls have no area,
 * so Surface drops them and a flat band is left.
 */
namespace Tavrin.Content;

/// <summary>A band along a path on the ground, flat or raised.</summary>
internal sealed record RibbonSolid(Polyline Path, float Width, float Height) : Solid
{
    protected override void Cut(Surface surface)
    {
        (Polyline left, Polyline right) = (Path.Offset(-Width / 2f), Path.Offset(Width / 2f));
        for (int i = 0; i + 1 < Path.Count; i++)
        {
            surface.Quad(Top(left[i]), Top(left[i + 1]), Top(right[i + 1]), Top(right[i]));
            Wall(right[i], right[i + 1]);
            // Taken backwards, so that RightOf points away from the band on this side too.
            Wall(left[i + 1], left[i]);
        }

        Wall(left[0], right[0]);
        Wall(right[^1], left[^1]);

        Surface.Corner Top(Vector2 point) => new(Polyline.Lift(point, Height), Vector3.UnitY);

        void Wall(Vector2 from, Vector2 to)
        {
            Vector3 normal = Polyline.Lift(Polyline.RightOf(to - from));
            surface.Quad(
                new(Polyline.Lift(from), normal), new(Polyline.Lift(to), normal),
                new(Polyline.Lift(to, Height), normal), new(Polyline.Lift(from, Height), normal));
        }
    }
}
