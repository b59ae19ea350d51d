namespace Tavrin.Engine;

/// <summary>A ribbon through some points that always shows its face to the camera.</summary>
public sealed class LineRenderer : QuadRenderer
{
    // Keeps the spike at a sharp corner within twice the width.
    private const float LeastMitre = 0.5f;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Otherwise the points are in the object's local space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    /// <summary>In world units, at the first point.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point; none keeps it even.</summary>
    public float? EndWidth { get; set; }

    /// <summary>From the first point to the last.</summary>
    public Gradient? Colors { get; set; }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list, Camera camera)
    {
        if (Points.Count < 2)
            return;

        Color tint = Begin(list);
        AtlasRegion white = Atlas.White(list.Current.Texture);
        list.Current = list.Current with { Texture = white.Texture };
        Vector3 view = camera.Transform.Forward;
        Vector3 before = Vector3.Zero;
        (FlatVertex Left, FlatVertex Right) last = default;
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 point = WorldPoint(i);
            Vector3 after = i + 1 < Points.Count ? Vector3.Cross(view, WorldPoint(i + 1) - point).Normalized() : default;
            float along = i / (Points.Count - 1f);
            Vector3 side = Mitre(before, after) * MathX.Lerp(Width, EndWidth ?? Width, along) / 2f;
            uint color = (tint * (Colors?.Evaluate(along) ?? Color.White)).Pack();
            FlatVertex left = new(point + side, white.BottomLeft, color);
            FlatVertex right = new(point - side, white.BottomLeft, color);
            if (i > 0)
                list.AddQuad(last.Left, left, right, last.Right);
            last = (left, right);
            before = after == Vector3.Zero ? before : after;
        }
    }

    private static Vector3 Mitre(Vector3 before, Vector3 after)
    {
        Vector3 middle = (before + after).Normalized();
        float cosine = MathF.Max(Vector3.Dot(middle, before), Vector3.Dot(middle, after));
        return middle == Vector3.Zero ? before : middle / MathF.Max(cosine, LeastMitre);
    }

    private Vector3 WorldPoint(int index) => UsesWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
