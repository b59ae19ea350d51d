using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>A flat picture. It is only a recipe until it is drawn, and is then painted at the size shown.</summary>
public sealed class Sprite : Asset
{
    private const float SizesPerDoubling = 4f;
    private const int SmallestSide = 8;

    private static readonly SKPaint Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0f, 0f,
            0.3f, 0.59f, 0.11f, 0f, 0f,
            0.3f, 0.59f, 0.11f, 0f, 0f,
            0f, 0f, 0f, 1f, 0f,
        ]),
    };

    private readonly Action<SKCanvas> paint;
    private Action? prepare;

    // Whether painting touches nothing but the picture's own finished data, and may run off the main thread.
    private bool paintsAnywhere;

    /// <param name="paint">Paints in design units, from the top left with y downwards.</param>
    public Sprite(float width, float height, Action<SKCanvas> paint, Border border = default) =>
        (Size, this.paint, Border) = (new Vector2(width, height), paint, border);

    /// <summary>The natural size, in design units.</summary>
    public Vector2 Size { get; }

    public Border Border { get; }

    /// <summary>The same picture without its colours.</summary>
    public Sprite Grey => field ??= new Sprite(Size.X, Size.Y, PaintGrey, Border)
    {
        Name = Name,
        prepare = prepare,
        paintsAnywhere = paintsAnywhere,
    };

    /// <summary>From an SVG document, stretched to the design size. It is parsed beside the game before it is drawn.</summary>
    public static Sprite FromSvg(string svg, float width, float height, Border border = default)
    {
        var document = new SvgPicture(svg);
        return new Sprite(width, height, Paint, border) { paintsAnywhere = true };

        void Paint(SKCanvas canvas)
        {
            SKPicture picture = document.Picture;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>From premultiplied RGBA pixels, the top row first.</summary>
    public static Sprite FromPixels(int width, int height, byte[] pixels) => FromPixels(width, height, () => pixels);

    /// <summary>From premultiplied RGBA pixels, the top row first, asked for once when it is first drawn.</summary>
    public static Sprite FromPixels(int width, int height, Func<byte[]> pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = new Lazy<SKImage>(() => SKImage.FromPixelCopy(format, pixels()));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(width, height, canvas => canvas.DrawImage(image.Value, 0f, 0f, smooth))
        {
            prepare = () => _ = image.Value,
            paintsAnywhere = true,
        };
    }

    /// <summary>Does now what the first drawing would do before it paints, such as asking for the pixels.</summary>
    public void Prepare() => prepare?.Invoke();

    /// <summary>Paints it on a canvas in design units, as a part of another picture.</summary>
    public void Paint(SKCanvas canvas)
    {
        int saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The picture, sharp at so many screen pixels per design unit. Sizes come in steps, so that one that grows or
    /// throbs is not painted again for every frame.
    /// </summary>
    public AtlasRegion Rasterise(float scale)
    {
        float longest = MathF.Max(Size.X, Size.Y);
        float wanted = Math.Clamp(longest * scale, SmallestSide, Atlas.MaxSide);
        float stepped = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling - 0.01f) / SizesPerDoubling);
        var key = new Atlas.Key(this, 0, Math.Min((int)MathF.Round(stepped), Atlas.MaxSide), 0);
        return (Atlas.TryGet(key, out Atlas.Entry entry) ? entry : AddToAtlas(key, key.Size / longest)).Region;
    }

    private Atlas.Entry AddToAtlas(Atlas.Key key, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        Prepare();
        return Atlas.Add(
            key,
            Rect.FromMinMax(Vector2.Zero, pixels),
            canvas =>
            {
                canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
                Paint(canvas);
            },
            paintsAnywhere);
    }

    private void PaintGrey(SKCanvas canvas)
    {
        canvas.SaveLayer(Greying);
        paint(canvas);
    }
}
