using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The streets in and out of town. A corner is named after the block north-east of it.</summary>
internal static class TownStreets
{
    /// <summary>The roads out of town are this many blocks long, which is beyond any view.</summary>
    private const int OutOfSight = 9;

    private static readonly (int X, int Z)[] Headings = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private static readonly HashSet<((int X, int Z) Corner, (int X, int Z) Heading)> Arms = [.. LayOut()];

    /// <summary>The harbour has the sea where its other streets would be.</summary>
    public static IEnumerable<District> Ringed => Enum.GetValues<District>().Except([District.Harbour]);

    /// <summary>In the world, a piece for each corner.</summary>
    public static IEnumerable<Model> Pieces() => Arms.GroupBy(arm => arm.Corner, arm => arm.Heading).Select(corner =>
        Group(Corner([.. corner]), Group(corner.Where(to => to.X + to.Z > 0).Select(to => Street().Turn(Yaw(to)))))
            .At(Polyline.Lift(TownPlan.Block(corner.Key) - new Vector2(TownPlan.Pitch / 2f))).Static());

    /// <summary>Clockwise round a district in the lane next to it, where no other district's lap goes.</summary>
    public static SplineCurve Lap(District district)
    {
        float r = (TownPlan.Pitch - LaneWidth) / 2f;
        var lane = new Polyline((0f, -r), (-r, -r), (-r, r), (r, r), (r, -r), (0f, -r));
        Vector3 centre = Polyline.Lift(TownPlan.CentreOf(district));
        return SplineCurve.Rounded(JunctionReach() - LaneWidth / 2f, lane.InSpace().Select(point => centre + point));
    }

    private static IEnumerable<((int, int), (int, int))> LayOut() =>
        Ringed.Select(TownPlan.CellOf)
            .SelectMany(cell => Run(cell, (0, 1)).Concat(Run(cell, (1, 0)))
                .Concat(Run((cell.Column + 1, cell.Row + 1), (0, -1)))
                .Concat(Run((cell.Column + 1, cell.Row + 1), (-1, 0))))
            .Concat(Run((1, 0), (0, -1), OutOfSight))
            .Concat(Run((1, 2), (-1, 0), OutOfSight));

    private static IEnumerable<((int, int), (int, int))> Run((int X, int Z) from, (int X, int Z) heading, int blocks = 1)
    {
        for (int i = 0; i < blocks; i++)
        {
            yield return (from, heading);
            from = (from.X + heading.X, from.Z + heading.Z);
            yield return (from, Back(heading));
        }
    }

    private static Model Street() => Road(new((0f, JunctionReach()), (0f, TownPlan.Pitch - JunctionReach())));

    private static Model Corner((int X, int Z)[] arms)
    {
        float reach = JunctionReach();
        if (arms.Length > 2)
        {
            Model crossings = Group(arms.Select(arm => Crossing().At(z: reach + 1f).Turn(Yaw(arm))));
            float yaw = Yaw(Back(Headings.Except(arms).FirstOrDefault()));
            return Group(Junction(tee: arms.Length == 3).Turn(yaw), crossings);
        }

        (Vector2 first, Vector2 last) = (new(arms[0].X, arms[0].Z), new(arms[^1].X, arms[^1].Z));
        if (Vector2.Dot(first, last) != 0f)
            return Road(new([first * reach, -first * reach]));

        // A straight stub at each end meets the street squarely, where the bare arc would leave a crack.
        const int Steps = 16;
        const float Stub = 0.3f;
        IEnumerable<Vector2> arc = Enumerable.Range(0, Steps + 1)
            .Select(step => MathF.SinCos(MathF.PI / 2f * step / Steps))
            .Select(angle => reach * (first * (1f - angle.Sin) + last * (1f - angle.Cos)));
        return Road(new([first * (reach + Stub), .. arc, last * (reach + Stub)]));
    }

    private static (int X, int Z) Back((int X, int Z) heading) => (-heading.X, -heading.Z);

    private static float Yaw((int X, int Z) heading) => MathF.Atan2(heading.X, heading.Z) * MathX.RadToDeg;
}
