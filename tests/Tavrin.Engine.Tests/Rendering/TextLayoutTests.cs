/*
 * Checks line breaking, measuring and drawing of text with real fonts, which the constructor
 * installs before each test. Layout tests call Set and read back lines or size, while the drawing
 * test inspects the vertices that a text renderer adds to a draw list.
 */
namespace Tavrin.Engine.Tests;

public sealed class TextLayoutTests : WorldTest
{
    public TextLayoutTests() => Fonts.Use(TestFonts.All);

    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("one\n\ntwo  ", 99f, "one||two")]
    [InlineData("垃圾回收，工厂", 4f, "垃圾回|收，工厂")]
    [InlineData("垃圾回（收）", 4f, "垃圾回|（收）")]
    [InlineData("00000", 1.9f, "000|00")]
    [InlineData("ab", 0f, "a|b")]
    [InlineData("<color=#ff0000>a</color> <b> 1<2", 99f, "a <b> 1<2")]
    public void BreaksLines(string text, float ems, string expected)
    {
        // The limit is given in ems and turned into units by the font size. Four ems would hold
        // the first four Chinese characters, but a comma may not begin a line, so the fourth moves
        // down with it. At zero width each line still takes one character.
        TextLayout layout = new TextLayout().Set(text, 20f, ems * 20f);
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
    }

    [Fact]
    public void MeasuresWithoutRasterisingAndFitsItsOwnWidth()
    {
        const string Text = "Переработка 1.25K 工厂";
        var layout = new TextLayout();
        Vector2 size = layout.Set(Text, 31f).Size;
        Assert.Equal(1, layout.Set(Text, 31f, size.X).LineCount);
        Assert.Equal(2, layout.Set(Text, 31f, size.X - 2f).LineCount);
        Assert.Equal(0, Atlas.Count);
        // The line break is not reported as a missing glyph; only the Thai letter is.
        Assert.Equal("ก", string.Concat(Fonts.MissingIn(Text + "，！\nก")));
    }

    [Fact]
    public void DrawsTaggedColoursOnWholePixelsInOneBatch()
    {
        Camera camera = SceneObject.Spawn("Camera").Add<Camera>();
        TextRenderer text = SceneObject.Spawn("Text").Add(new TextRenderer
        {
            Text = "a<color=#ff0000>b<color=#00f>c</color>d</color>e",
            FontSize = 0.213f,
        });
        // Odd size and position, so that corners land on whole pixels only if the renderer moves
        // them there.
        text.Transform.Position = new Vector3(0.123f, 0.456f, 5f);
        var list = new DrawList();
        text.Draw(list, camera);

        FlatVertex[] corners = list.Vertices.ToArray();
        // Closing the inner tag goes back to red, not to white. Each glyph is six vertices of one
        // colour.
        uint[] colors = [0xFFFFFF, 0xFF0000, 0x0000FF, 0xFF0000, 0xFFFFFF];
        Assert.Equal(colors.Select(rgb => Color.Hex(rgb).Pack()), corners.Chunk(6).Select(quad => quad[0].Color));
        Assert.Equal(1, list.Batches.Length);
        Assert.All(corners, corner =>
        {
            Vector2 pixel = camera.WorldToScreen(corner.Position).XY();
            Assert.True(Vector2.Distance(pixel, Vector2.Round(pixel)) < 0.01f);
        });

        list.Clear();
        // The first drawing has done the one-time work, so a repeat must allocate nothing.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        text.Draw(list, camera);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
