namespace Tavrin.Game;

public static partial class UtilTool
{
    private const int BytesInPixel = 4;

    /// <summary>
    /// Draws the camera at the rectangle's size and cuts the rectangle from that picture.
    /// The result is opaque, and black where the rectangle sticks out.
    /// </summary>
    public static Texture CaptureCamera(Camera camera, Rect rect)
    {
        Texture whole = Snapshots.Take(camera, (int)rect.Width, (int)rect.Height);
        var cut = new Texture(whole.Width, whole.Height);
        for (int y = 0; y < cut.Height; y++)
        {
            for (int x = 0; x < cut.Width; x++)
            {
                (int fromX, int fromY) = (x + (int)rect.X, y + (int)rect.Y);
                if (fromX >= 0 && fromX < whole.Width && fromY >= 0 && fromY < whole.Height)
                    PixelAt(whole, fromX, fromY).CopyTo(PixelAt(cut, x, y));
                PixelAt(cut, x, y)[^1] = byte.MaxValue;
            }
        }

        return cut;
    }

    private static Span<byte> PixelAt(Texture texture, int x, int y) =>
        texture.Pixels.AsSpan((y * texture.Width + x) * BytesInPixel, BytesInPixel);
}
