/*
 * Checks when sprites are painted, what they look like and how the atlas shares out its pages.
 * Rasterise gives a sprite's region for a scale, and Texel reads one pixel back from that region's
 * texture. Texel calls Atlas.Finish first, because drawing may still be under way when Rasterise
 * returns.
 */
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
        // About forty scales may cost three paintings at most, so a picture must serve a range of
        // scales before it is painted anew.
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
        // Only the upper half of the drawing is red, and heights count from the bottom, so 0.9 is
        // red and 0.1 is clear.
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
        // The parse error may surface in Rasterise or only in Finish, so both calls stand inside
        // the check.
        Assert.ThrowsAny<Exception>(() =>
        {
            broken.Rasterise(1f);
            Atlas.Finish();
        });
        // The failure must not spoil the others: the last shade, 23 * 10, still draws at a new
        // scale.
        Assert.Equal(230, Texel(sprites[^1].Rasterise(2f), 0.5f)[0]);
    }

    [Theory]
    [InlineData(400f, 80)]
    [InlineData(1024f, 16)]
    public void AFullAtlasKeepsThisFramesPicturesAndStartsAfreshLater(float side, int count)
    {
        // Both cases need more than one page of 2048 by 2048, about 4.2 million pixels: 80
        // pictures of 400 square take 12.8 million, and 16 of 1024 square take 16.8 million.
        Sprite[] sprites =
            [.. Enumerable.Range(0, count).Select(i => new Sprite(side, side, canvas => canvas.Clear(new SKColor((byte)i, 0, 0))))];
        AtlasRegion[] regions = [.. sprites.Select(sprite => sprite.Rasterise(1f))];
        // Read only after all are rasterised, so a picture overwritten by a later one in the same
        // frame would show the wrong red.
        Assert.Equal(Enumerable.Range(0, count), regions.Select(region => (int)Texel(region, 0.5f)[0]));

        Step();
        Assert.Equal(count - 1, Texel(sprites[^1].Rasterise(1f), 0.5f)[0]);
        // A new frame has begun, so the crowded pages are gone and one is enough for the single
        // picture drawn since.
        Assert.Equal(1, Atlas.Count);
        Assert.Equal([255, 255, 255, 255], Texel(Atlas.White(), 0.5f));
    }

    [Fact]
    public void ALargePictureHasAPageOfItsOwnAndTheSmallOnesShareTheirs()
    {
        Texture Page(float width, float height) =>
            new Sprite(width, height, canvas => canvas.Clear(SKColors.Red)).Rasterise(1f).Texture;

        Texture shared = Page(100f, 100f);
        Texture wide = Page(Atlas.LargestShared + 1f, 20f);
        Texture tall = Page(20f, 900f);
        Assert.Equal((2048, 2048), (shared.Width, shared.Height));
        // The limit itself still shares; one pixel more, as in the wide picture, does not.
        Assert.Same(shared, Page(Atlas.LargestShared, Atlas.LargestShared));
        Assert.InRange(wide.Width, Atlas.LargestShared + 3, 700);
        Assert.InRange(wide.Height, 20, 64);
        Assert.InRange(tall.Width, 20, 32);
        Assert.InRange(tall.Height, 900, 1100);
        Assert.Equal([255, 0, 0, 255], Texel(new Sprite(20f, 900f, canvas => canvas.Clear(SKColors.Red)).Rasterise(1f), 0.99f));

        // A plain quad after the large picture stays in its batch.
        Assert.Same(tall, Atlas.White(tall).Texture);
    }

    private static byte[] Texel(AtlasRegion region, float height)
    {
        Atlas.Finish();
        // Height runs from 0 at the bottom of the picture to 1 at the top. A pixel takes four
        // bytes, row after row, so in a texture 2048 wide the pixel at x 10, y 3 starts at byte (3
        // * 2048 + 10) * 4 = 24616.
        Vector2 at = region.Uv(new Vector2(0.5f, height)) * new Vector2(region.Texture.Width, region.Texture.Height);
        return region.Texture.Pixels.AsSpan(((int)at.Y * region.Texture.Width + (int)at.X) * 4, 4).ToArray();
    }
}
