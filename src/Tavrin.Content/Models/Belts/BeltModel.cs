using System.Runtime.InteropServices;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>A conveyor along any course: a scrolling surface between rails, on legs.</summary>
internal sealed class BeltModel
{
    private const float HalfWidth = 0.5f;
    private const float BendRadius = 0.9f;
    private const float LegSpacing = 1.8f;
    private const int StepsPerBend = 5;

    // The belt scrolls its texture by a quarter for each metre that the items move.
    private const float MetresPerTexture = 4f;

    private static readonly Material Rubber = new() { Name = nameof(Rubber), Texture = Chevrons() };

    private readonly Mesh surface;
    private readonly Mesh frame;
    private readonly Model legs;

    /// <param name="corners">Of the middle of its surface.</param>
    /// <param name="rails">The colour of its sides.</param>
    public BeltModel(IEnumerable<Vector3> corners, Color rails)
    {
        SplineCurve curve = Course(corners);
        Station[] stations = [.. Stations(curve)];
        const float Outer = HalfWidth + 0.12f;
        surface = Sweep(stations, [new(new(-HalfWidth, 0f), new(HalfWidth, 0f), Color.White)]);
        frame = Sweep(stations,
        [
            .. BothSides(new(new(HalfWidth, 0f), new(HalfWidth, 0.07f), rails)),
            .. BothSides(new(new(HalfWidth, 0.07f), new(Outer, 0.07f), rails)),
            .. BothSides(new(new(Outer, 0.07f), new(Outer, -0.1f), rails)),
            .. BothSides(new(new(Outer, -0.1f), new(Outer, -0.28f), Palette.DarkSteel)),

            // A hidden deck casts the shadow, which unlike that of the scrolling surface need not be redrawn.
            new(new(-Outer, -0.1f), new(Outer, -0.1f), Palette.DarkSteel),
        ]);

        int count = Math.Max(1, (int)MathF.Round(curve.Length / LegSpacing));
        legs = Group(
            Group(Enumerable.Range(0, count).Select(i => (i + 0.5f) / count).Select(t => Legs(curve, t))),
            EndCap(curve, 0f),
            EndCap(curve, 1f)).Static();
    }

    /// <summary>The way that items take.</summary>
    public static SplineCurve Course(IEnumerable<Vector3> corners) => SplineCurve.Rounded(BendRadius, corners);

    /// <summary>A plate that covers the place where two belts meet, centred on the belts' height.</summary>
    public static Model Turntable(Color rim) => Group(
        Cylinder(0.45f, SitePlan.BeltHeight - 0.3f, Palette.DarkSteel),
        Cylinder(1f, 0.38f, rim).At(y: SitePlan.BeltHeight - 0.3f),
        Group(Disc(0.84f, Palette.Charcoal), Decal(0.1f, 0.42f, Palette.Steel).At(0f, Coat, 0.52f).Ring(8))
            .At(y: SitePlan.BeltHeight + 0.08f)).At(y: -SitePlan.BeltHeight);

    /// <param name="surfaceName">Of the child that scrolls.</param>
    public SceneObject Build(string surfaceName)
    {
        SceneObject belt = legs.Build("Frame");
        belt.Add(new MeshRenderer { Mesh = frame, IsStatic = true });
        var moving = new SceneObject(surfaceName);
        moving.Add(new MeshRenderer { Mesh = surface, Material = Rubber, CastsShadow = false });
        return belt.With(moving);
    }

    private static Model Legs(SplineCurve curve, float t)
    {
        // A bridge spans free between its ramps, since another belt runs below it.
        Vector3 top = curve.PointAt(t);
        if (top.Y > SitePlan.BeltHeight + Goods.Size && MathF.Abs(curve.TangentAt(t).Y) < 0.01f)
            return Model.Empty;

        return Group(
                Box(0.12f, top.Y - 0.25f, 0.14f, Palette.Steel).At(x: HalfWidth + 0.04f).Mirror(),
                Box(0.26f, 0.05f, 0.28f, Palette.DarkSteel).At(x: HalfWidth + 0.04f).Mirror())
            .Turn(curve.TangentAt(t).Yaw()).At(top with { Y = 0f });
    }

    private static Model EndCap(SplineCurve curve, float t) =>
        Box(2f * HalfWidth + 0.22f, 0.26f, 0.06f, Palette.DarkSteel).At(y: -0.28f)
            .Turn(curve.TangentAt(t).Yaw()).At(curve.PointAt(t));

    private static Face[] BothSides(Face right) =>
        [right, new(right.To with { X = -right.To.X }, right.From with { X = -right.From.X }, right.Color)];

    private static IEnumerable<Station> Stations(SplineCurve curve)
    {
        var last = new Station(curve.PointAt(0f), curve.TangentAt(0f), 0f);
        yield return last;
        foreach (BezierSegment segment in curve.Segments)
        {
            int steps = MathX.Angle(segment.TangentAt(0f), segment.TangentAt(1f)) < 1f ? 1 : StepsPerBend;
            for (int i = 1; i <= steps; i++)
            {
                Vector3 point = segment.PointAt((float)i / steps);
                last = new(point, segment.TangentAt((float)i / steps), last.Distance + Vector3.Distance(last.Point, point));
                yield return last;
            }
        }
    }

    private static Mesh Sweep(Station[] stations, Face[] section)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Face face in section)
        {
            var outwards = Vector3.Normalize(new(face.From.Y - face.To.Y, face.To.X - face.From.X, 0f));
            foreach ((int index, Station station) in stations.Index())
            {
                Quaternion turn = Rotations.Look(station.Tangent);
                foreach ((Vector2 edge, float across) in new[] { (face.From, 0f), (face.To, 1f) })
                {
                    // A growing offset moves a texture towards lower u, so u falls along the flow.
                    var uv = new Vector2(-station.Distance / MetresPerTexture, across);
                    vertices.Add(new(station.Point + turn.Rotate(new(edge, 0f)), turn.Rotate(outwards), uv, face.Color.Pack()));
                }

                int first = vertices.Count - 4;
                if (index > 0)
                    indices.AddRange(first, first + 2, first + 3, first, first + 3, first + 1);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Ribs that point along the flow, eight to the texture.</summary>
    private static Texture Chevrons()
    {
        const int Pitch = 32;
        var texture = new Texture(8 * Pitch, 2 * Pitch) { Repeats = true };
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, texture.Width);
            float phase = (column + Pitch - MathF.Abs(row + 0.5f - Pitch) * 0.4f) % Pitch;
            float rib = MathX.Clamp01(4f - MathF.Abs(phase - Pitch / 2f));
            pixels[i] = Color.Lerp(Palette.Charcoal, Palette.Steel, 0.45f * rib).Pack();
        }

        return texture;
    }

    private readonly record struct Station(Vector3 Point, Vector3 Tangent, float Distance);

    /// <summary>An edge of the cross-section as (right, up), going clockwise when seen along the flow.</summary>
    private readonly record struct Face(Vector2 From, Vector2 To, Color Color);
}
