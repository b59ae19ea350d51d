namespace Tavrin.Engine;

/// <summary>What one graphic draws with in one frame.</summary>
/// <param name="Pen">Draws in the space of the graphic's rectangle.</param>
/// <param name="Color">The graphic's colour with its tint, its groups' alpha and any greying.</param>
/// <param name="Greyed">Pictures are to be drawn without their colours too.</param>
public readonly record struct UiMesh(DrawList List, QuadPen Pen, Color Color, bool Greyed)
{
    /// <summary>Adds a fan about the first point. Points are fractions of both the area and the picture.</summary>
    public void Fan(ReadOnlySpan<Vector2> points, Rect area, in AtlasRegion picture)
    {
        Span<FlatVertex> corners = stackalloc FlatVertex[points.Length];
        for (int i = 0; i < points.Length; i++)
            corners[i] = Pen.Corner(area.Min + area.Size * points[i], picture.Uv(points[i]), Color.Pack());

        List.Current = List.Current with { Texture = picture.Texture };
        for (int i = 2; i < corners.Length; i++)
            List.AddTriangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>A colour as this graphic shows it: itself, or its grey.</summary>
    public Color Shown(Color color)
    {
        float grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return Greyed ? new Color(grey, grey, grey, color.A) : color;
    }
}
