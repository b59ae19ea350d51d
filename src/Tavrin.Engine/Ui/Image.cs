namespace Tavrin.Engine;

/// <summary>Shows a sprite, or plain colour without one. A sprite that has a border is sliced.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite into the rectangle instead of stretching or slicing it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per design unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>A sliced sprite filled along an axis is a bar: it shortens and keeps both its ends.</summary>
    public FillMethod Fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : MathX.Clamp01(value); } = 1f;

    /// <summary>The part of the sprite that is shown, from 0 to 1 from its bottom left: a cell of a sheet, say.</summary>
    protected virtual Rect SpriteArea => new(0f, 0f, 1f, 1f);

    /// <summary>Takes the sprite's own size.</summary>
    public void SetNativeSize() => UiRect.Size = Sprite?.Size * SpriteArea.Size ?? UiRect.Size;

    protected override void BuildMesh(UiMesh mesh)
    {
        Sprite? sprite = mesh.Greyed ? Sprite?.Grey : Sprite;
        Rect area = UiRect.Rect;
        if (area.IsEmpty || (Fill != FillMethod.None && FillAmount <= 0f))
            return;

        if (sprite is { Border.IsEmpty: false } && !PreserveAspect && Fill != FillMethod.Radial)
        {
            mesh.Pen.Sliced(sprite, Bar(area, sprite.Border), mesh.Color, BorderScale);
            return;
        }

        AtlasRegion picture = Atlas.White(mesh.List.Current.Texture);
        if (sprite is not null)
        {
            Rect cell = SpriteArea;
            if (PreserveAspect)
                area = Fit(area, sprite.Size * cell.Size);
            var whole = Rect.FromMinMax(Vector2.Zero, area.Size / cell.Size);
            picture = mesh.Pen.Rasterise(sprite, whole).Part(cell.Min, cell.Max);
        }

        if (Fill == FillMethod.Radial)
        {
            Sweep(mesh, area, picture);
            return;
        }

        Rect part = FilledPart();
        mesh.Pen.Quad(Within(area, part), picture.Part(part.Min, part.Max), mesh.Color.Pack());
    }

    private static Rect Within(Rect area, Rect part) =>
        Rect.FromMinMax(area.Min + area.Size * part.Min, area.Min + area.Size * part.Max);

    private static Rect Fit(Rect area, Vector2 shape)
    {
        Vector2 reach = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2f;
        return Rect.FromMinMax(area.Center - reach, area.Center + reach);
    }

    private Rect FilledPart()
    {
        float start = FillReversed ? 1f - FillAmount : 0f;
        return Fill switch
        {
            FillMethod.Horizontal => new Rect(start, 0f, FillAmount, 1f),
            FillMethod.Vertical => new Rect(0f, start, 1f, FillAmount),
            _ => new Rect(0f, 0f, 1f, 1f),
        };
    }

    /// <summary>A bar shorter than its two ends thins as well, or its corners would stick out of a rounded track.</summary>
    private Rect Bar(Rect area, Border border)
    {
        if (Fill == FillMethod.None)
            return area;

        Rect bar = Within(area, FilledPart());
        int along = Fill == FillMethod.Horizontal ? 0 : 1;
        Vector2 ends = new Vector2(border.Left + border.Right, border.Bottom + border.Top) * BorderScale;
        float shortest = MathF.Min(ends[along], MathF.Min(area.Width, area.Height));
        Vector2 inset = Vector2.Zero.WithElement(1 - along, MathF.Max(shortest - bar.Size[along], 0f) / 2f);
        return Rect.FromMinMax(bar.Min + inset, bar.Max - inset);
    }

    private void Sweep(UiMesh mesh, Rect area, in AtlasRegion picture)
    {
        var middle = new Vector2(0.5f);
        int wedges = (int)MathF.Ceiling(FillAmount * Octants);
        Span<Vector2> points = stackalloc Vector2[wedges + 2];
        points[0] = middle;
        for (int i = 0; i <= wedges; i++)
        {
            float turns = MathF.Min((float)i / Octants, FillAmount);
            (float x, float y) = MathF.SinCos(turns * (FillReversed ? -MathF.Tau : MathF.Tau));
            points[i + 1] = middle + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }

        mesh.Fan(points, area, picture);
    }
}
