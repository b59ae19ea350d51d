namespace Tavrin.Engine;

/// <summary>A picture's place on a page of the <see cref="Atlas"/>, good until the next step.</summary>
public readonly record struct AtlasRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinates of a point given from 0 to 1 from the picture's bottom left.</summary>
    public Vector2 Uv(Vector2 point) => BottomLeft + (TopRight - BottomLeft) * point;

    /// <summary>A part of the picture, given from 0 to 1 from its bottom left.</summary>
    public AtlasRegion Part(Vector2 min, Vector2 max) => new(Texture, Uv(min), Uv(max));
}
