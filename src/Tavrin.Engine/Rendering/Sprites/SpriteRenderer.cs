namespace Tavrin.Engine;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : PlaneRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's design units per local unit. It sizes the border, and the whole unless that is given.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>In local units; none for the sprite's natural size.</summary>
    public Vector2? Size { get; set; }

    public Vector2 ShownSize => Size ?? (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(ShownSize, 0f)).Transformed(Transform.LocalToWorld);

    protected override float Reach => ShownSize.Length();

    protected override void Draw(in QuadPen pen, Color color)
    {
        if (Sprite is not null)
            pen.Sliced(Sprite, Rect.FromMinMax(-ShownSize / 2f, ShownSize / 2f), color, 1f / PixelsPerUnit);
    }
}
