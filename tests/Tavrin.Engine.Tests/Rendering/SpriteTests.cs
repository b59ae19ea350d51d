using SkiaSharp;

namespace Tavrin.Engine.Tests;

public sealed class SpriteTests : WorldTest
{
    [Fact]
    public void IsPaintedOnlyWhenShownAndSeldomWhileItGrows()
    {
        int painted = 0;
        var sprite = new Sprite(100f, 50f, _ => painted++);
        Assert.Equal(0, painted);
        for (float scale = 1f; scale < 1.4f; scale += 0.01f)
            sprite.Rasterise(scale);
        Assert.InRange(painted, 2, 3);
    }

    [Fact]
    public void AnSvgIsUprightAndCanBeGreyed()
    {
        var sprite = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="4" fill="red"/></svg>""",
            32f,
            32f);
        Assert.Equal([255, 0, 0, 255], Texel(sprite.Rasterise(1f), 0.9f));
        Assert.Equal([0, 0, 0, 0], Texel(sprite.Rasterise(1f), 0.1f));

        // Only the recorded picture is kept, and it must outlive the document that it was parsed from.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        byte[] grey = Texel(sprite.Grey.Rasterise(1f), 0.9f);
        Assert.Equal([grey[0], grey[0], grey[0], 255], grey);
    }

    [Fact]
    public void SvgsMadeTogetherAreEachParsedOnceAndABrokenOneFailsWhenDrawn()
    {
        // Made in a burst, so that the drawing below races the parsing beside it.
        Sprite[] sprites =
        [
            .. Enumerable.Range(0, 24).Select(shade => Sprite.FromSvg(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#{shade * 10:X2}0000"/></svg>""",
                16f,
                16f)),
        ];
        Sprite broken = Sprite.FromSvg("<svg", 16f, 16f);

        Assert.Equal(Enumerable.Range(0, 24).Select(shade => shade * 10), sprites.Select(sprite => (int)Texel(sprite.Rasterise(1f), 0.5f)[0]));
        Assert.ThrowsAny<Exception>(() =>
        {
            broken.Rasterise(1f);
            Atlas.Finish();
        });
        Assert.Equal(230, Texel(sprites[^1].Rasterise(2f), 0.5f)[0]);
    }

    [Fact]
    public void AFullAtlasKeepsThisFramesPicturesAndStartsAfreshLater()
    {
        Sprite[] sprites =
            [.. Enumerable.Range(0, 6).Select(i => new Sprite(1024f, 1024f, canvas => canvas.Clear(new SKColor((byte)i, 0, 0))))];
        AtlasRegion[] regions = [.. sprites.Select(sprite => sprite.Rasterise(1f))];
        Assert.Equal([0, 1, 2, 3, 4, 5], regions.Select(region => (int)Texel(region, 0.5f)[0]));

        Step();
        Assert.Equal(5, Texel(sprites[5].Rasterise(1f), 0.5f)[0]);
        Assert.Equal(1, Atlas.Count);
        Assert.Equal([255, 255, 255, 255], Texel(Atlas.White(), 0.5f));
    }

    private static byte[] Texel(AtlasRegion region, float height)
    {
        Atlas.Finish();
        Vector2 at = region.Uv(new Vector2(0.5f, height)) * region.Texture.Width;
        return region.Texture.Pixels.AsSpan(((int)at.Y * region.Texture.Width + (int)at.X) * 4, 4).ToArray();
    }
}
