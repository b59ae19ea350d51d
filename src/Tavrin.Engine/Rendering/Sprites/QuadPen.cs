namespace Tavrin.Engine;

/// <summary>Draws flat things into a <see cref="DrawList"/> on the XY plane of some local space.</summary>
public readonly struct QuadPen
{
    // Centred things often lie exactly between two pixels, and must not flicker from one to the other.
    private static readonly Vector2 TieBreak = new(0.01f);

    private readonly DrawList list;
    private readonly Matrix4x4 toWorld;
    private readonly Vector2 screenOrigin;

    public QuadPen(DrawList list, Camera camera, in Matrix4x4 toWorld)
    {
        (this.list, this.toWorld) = (list, toWorld);
        Quaternion toView = Quaternion.Conjugate(camera.Transform.Rotation);
        Vector2 right = toView.Rotate(toWorld.X.AsVector3()).XY() * camera.PixelsPerUnit;
        Vector2 up = toView.Rotate(toWorld.Y.AsVector3()).XY() * camera.PixelsPerUnit;
        screenOrigin = camera.WorldToScreen(toWorld.Translation).XY();
        Scale = MathF.Max(right.Length(), up.Length());
        IsUpright = Vector2.Distance(right, new(Scale, 0f)) + Vector2.Distance(up, new(0f, Scale)) < Scale * 1e-3f;
    }

    /// <summary>Screen pixels per local unit.</summary>
    public float Scale { get; }

    /// <summary>Whether the plane is neither turned nor squashed on screen, so that pixels can be met exactly.</summary>
    public bool IsUpright { get; }

    /// <summary>The nearest point on a grid of screen pixels; the point itself unless the plane is upright.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsUpright ? (Vector2.Round(screenOrigin + point * Scale + TieBreak) - screenOrigin) / Scale : point;

    public void Fill(Rect rect, Color color) => Quad(rect, Atlas.White(list.Current.Texture), color.Pack());

    /// <summary>Stretches the whole sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color)
    {
        if (!rect.IsEmpty && Scale > 0f)
            Quad(rect, Rasterise(sprite, rect), color.Pack());
    }

    /// <summary>The sprite's picture, sharp enough to be stretched over a rectangle.</summary>
    public AtlasRegion Rasterise(Sprite sprite, Rect rect) =>
        sprite.Rasterise(Scale * MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));

    /// <summary>Stretches the middle of a sprite and keeps its border, which shrinks evenly if it does not fit.</summary>
    /// <param name="borderScale">Local units per design unit of the border.</param>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1f)
    {
        if (sprite.Border.IsEmpty || rect.IsEmpty || Scale <= 0f)
        {
            Sprite(sprite, rect, color);
            return;
        }

        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom);
        Vector2 high = new(sprite.Border.Right, sprite.Border.Top);
        Vector2 room = rect.Size / (low + high);
        float fit = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        AtlasRegion region = sprite.Rasterise(Scale * fit);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        uint packed = color.Pack();
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var cell = Rect.FromMinMax(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
                if (!cell.IsEmpty)
                    Quad(cell, region.Part(new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y)), packed);
            }
        }
    }

    public void Quad(Rect rect, in AtlasRegion region, uint color)
    {
        (Vector2 min, Vector2 max, Vector2 from, Vector2 to) = (rect.Min, rect.Max, region.BottomLeft, region.TopRight);
        list.Current = list.Current with { Texture = region.Texture };
        list.AddQuad(
            Corner(min, from, color),
            Corner(new(min.X, max.Y), new(from.X, to.Y), color),
            Corner(max, to, color),
            Corner(new(max.X, min.Y), new(to.X, from.Y), color));
    }

    public FlatVertex Corner(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0f), toWorld), uv, color);

    /// <summary>How far a point lies to the right of a pixel's edge, from 0 to 1.</summary>
    internal float PixelPhase(float x) => MathX.Repeat(screenOrigin.X + x * Scale, 1f);
}
