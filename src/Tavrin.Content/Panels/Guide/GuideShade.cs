namespace Tavrin.Content;

/// <summary>Dims the screen round a tutorial mask's hole, and takes every tap but those through the hole.</summary>
public sealed class GuideShade : Graphic
{
    /// <summary>The hole: the mask's child that the guide moves over its target. Shut while it is inactive.</summary>
    public UiRect? hole;

    /// <summary>Whether a tap in the hole reaches what lies below; a hole that only shows where to look does not.</summary>
    public bool passThrough = true;

    public override bool Contains(Vector2 local) =>
        base.Contains(local) && !(passThrough && HoleArea() is { } area && area.Contains(local));

    protected override void BuildMesh(UiMesh mesh)
    {
        Rect all = UiRect.Rect;
        if (HoleArea() is not { } gap)
        {
            mesh.Pen.Fill(all, mesh.Color);
            return;
        }

        // Four bands round the hole: below, above, and either side of it.
        gap = Rect.FromMinMax(Vector2.Max(gap.Min, all.Min), Vector2.Min(gap.Max, all.Max));
        Fill(mesh, all.Min, new Vector2(all.Max.X, gap.Min.Y));
        Fill(mesh, new Vector2(all.Min.X, gap.Max.Y), all.Max);
        Fill(mesh, new Vector2(all.Min.X, gap.Min.Y), new Vector2(gap.Min.X, gap.Max.Y));
        Fill(mesh, new Vector2(gap.Max.X, gap.Min.Y), new Vector2(all.Max.X, gap.Max.Y));
    }

    private static void Fill(UiMesh mesh, Vector2 min, Vector2 max)
    {
        if (max.X > min.X && max.Y > min.Y)
            mesh.Pen.Fill(Rect.FromMinMax(min, max), mesh.Color);
    }

    /// <summary>The hole in this graphic's own space, or none while it is shut.</summary>
    private Rect? HoleArea()
    {
        if (hole is not { Object.ActiveInHierarchy: true })
            return null;

        Rect own = hole.Rect;
        Vector2 a = InOwnSpace(hole.TransformPoint(new Vector3(own.Min, 0f)));
        Vector2 b = InOwnSpace(hole.TransformPoint(new Vector3(own.Max, 0f)));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private Vector2 InOwnSpace(Vector3 world) => UiRect.InverseTransformPoint(world).XY();
}
