namespace Tavrin.Engine;

/// <summary>One texture of the <see cref="Atlas"/>, filled shelf by shelf. Each has a white texel.</summary>
internal sealed class AtlasPage
{
    /// <summary>The side of a shared page.</summary>
    public const int Side = 2048;

    private const int PixelBytes = 4;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public AtlasPage(int width = Side, int height = Side)
    {
        Texture = new Texture(width, height) { Name = nameof(Atlas) };
        Clear();
    }

    public Texture Texture { get; }

    public AtlasRegion White { get; private set; }

    private Vector2 Dimensions => new(Texture.Width, Texture.Height);

    /// <summary>A page just large enough for its white texel and one picture of the given size.</summary>
    public static AtlasPage For(int width, int height) =>
        new(Math.Max(width, 1) + 2, ShelfHeight(3) + ShelfHeight(height + 2));

    public void Clear()
    {
        shelves.Clear();
        Vector2 middle = TryAdd([255, 255, 255, 255], 1, 1)!.Value.Uv(new Vector2(0.5f));
        White = new AtlasRegion(Texture, middle, middle);
    }

    /// <summary>Copies a picture in, its edge repeated once all round so that filtering reads no neighbour.</summary>
    public AtlasRegion? TryAdd(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (TryPlace(width, height) is not { } place)
            return null;

        Write(place, pixels);
        return place.Region;
    }

    /// <summary>
    /// Finds room for a picture and marks its rows changed; its pixels follow through <see cref="Write"/>, on any
    /// thread, as long as they are there before the texture is read.
    /// </summary>
    public Place? TryPlace(int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not (int left, int top))
            return null;

        Texture.MarkChanged(top, height + 2);
        var region = new AtlasRegion(
            Texture, new Vector2(left + 1, top + 1 + height) / Dimensions, new Vector2(left + 1 + width, top + 1) / Dimensions);
        return new Place(left, top, width, height, region);
    }

    public void Write(Place place, ReadOnlySpan<byte> pixels)
    {
        (int left, int top, int width, int height, _) = place;
        int stride = width * PixelBytes;
        for (int row = 0; row < height + 2; row++)
        {
            ReadOnlySpan<byte> source = pixels.Slice(Math.Clamp(row - 1, 0, height - 1) * stride, stride);
            Span<byte> target = Texture.Pixels.AsSpan(((top + row) * Texture.Width + left) * PixelBytes);
            source[..PixelBytes].CopyTo(target);
            source.CopyTo(target[PixelBytes..]);
            source[^PixelBytes..].CopyTo(target[(PixelBytes + stride)..]);
        }
    }

    /// <summary>The height of the shelf that a picture of so many rows, its edges included, takes.</summary>
    public static int ShelfHeight(int height)
    {
        // Heights are rounded up to a few classes, so that like pictures share a shelf.
        int grain = height <= 64 ? 8 : 32;
        return (height + grain - 1) / grain * grain;
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        height = ShelfHeight(height);

        int bottom = 0;
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int shelfHeight, int used) = shelves[i];
            bottom = top + shelfHeight;
            if (shelfHeight == height && used + width <= Texture.Width)
            {
                shelves[i] = (top, height, used + width);
                return (used, top);
            }
        }

        if (bottom + height > Texture.Height || width > Texture.Width)
            return null;

        shelves.Add((bottom, height, width));
        return (0, bottom);
    }

    /// <summary>Where a picture of the given size goes; the texels from left and top include its repeated edge.</summary>
    public readonly record struct Place(int Left, int Top, int Width, int Height, AtlasRegion Region);
}
