/*
 * Turns each living particle into one camera-facing quad. Reading Particles first runs the
 * simulation up to the present, so drawing also moves the emitter on. One picture of the sprite,
 * made when the first visible particle needs it, serves the whole call.
 */
using SkiaSharp;

namespace Tavrin.Engine;

public sealed partial class ParticleEmitter
{
    private const float LargestPicture = 256f;

    private static readonly Sprite SoftDot = new(2f, 2f, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(1f, 1f), 1f, [SKColors.White, SKColors.White.WithAlpha(0)], [0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public override void Draw(DrawList list, Camera camera)
    {
        Color tint = Begin(list);
        Sprite sprite = Sprite ?? SoftDot;
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        // The longer side becomes 1, so a particle's size is its full length: a 4 by 2 sprite
        // gives halves of 0.5 and 0.25.
        Vector2 half = sprite.Size / longest / 2f;
        (Vector3 right, Vector3 up, float scale) = (camera.Transform.Right, camera.Transform.Up, Scale);
        AtlasRegion? picture = null;
        foreach (ref Particle particle in Particles)
        {
            Vector3 at = CarriesParticles ? Transform.TransformPoint(particle.Position) : particle.Position;
            float size = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Age) ?? 1f);
            if (!camera.Sees(at, size))
                continue;

            // Made for the upper end of Size, so that one picture does for every particle; growth
            // from SizeOverLife is not counted in.
            picture ??= sprite.Rasterise(MathF.Min(Size.Max * scale * camera.PixelsPerUnit, LargestPicture) / longest);
            AtlasRegion region = picture.Value;
            uint color = (tint * particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White)).Pack();
            (float sin, float cos) = MathF.SinCos(particle.Angle * MathX.DegToRad);
            Vector3 x = (right * cos + up * sin) * (half.X * size);
            Vector3 y = (up * cos - right * sin) * (half.Y * size);
            list.Current = list.Current with { Texture = region.Texture };
            list.AddQuad(
                new(at - x - y, region.BottomLeft, color),
                new(at - x + y, region.Uv(Vector2.UnitY), color),
                new(at + x + y, region.TopRight, color),
                new(at + x - y, region.Uv(Vector2.UnitX), color));
        }
    }
}
