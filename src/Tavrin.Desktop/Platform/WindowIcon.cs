/*
 * Paints the window's icon in memory at start-up size and hands it to SDL, with Apply owning the
 * bitmap and Draw filling it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The window's icon: three arrows that chase each other on a green tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;
    private const int Arrows = 3;

    public static void Apply(GlWindow window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive it.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var tile = new SKPaint { Color = SKColor.Parse("#2FA572"), IsAntialias = true };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKPaint stroke = fill.Clone();
        (stroke.IsStroke, stroke.StrokeWidth) = (true, 15);
        using SKPath head = SKPath.ParseSvgPathData("M17 -2 H53 L31 22 Z");

        canvas.Clear();
        canvas.Translate(Size / 2, Size / 2);
        canvas.DrawRoundRect(-60, -60, 120, 120, 26, 26, tile);
        for (int i = 0; i < Arrows; i++)
        {
            // Angles run clockwise from the right, so the arc goes from -70 to 0 degrees and ends
            // at (35, 0), inside the head's flat edge from x 17 to 53. Each turn of 360 / 3 = 120
            // degrees then leaves a gap before the next tail.
            canvas.DrawArc(new SKRect(-35, -35, 35, 35), -70, 70, useCenter: false, stroke);
            canvas.DrawPath(head, fill);
            canvas.RotateDegrees(360f / Arrows);
        }
    }
}
