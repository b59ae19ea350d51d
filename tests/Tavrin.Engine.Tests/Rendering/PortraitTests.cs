/*
 * Renders a small model to raw pixels and counts the red and the clear ones, which checks depth
 * order, hidden parts and framing together.
 */
namespace Tavrin.Engine.Tests;

public sealed class PortraitTests : WorldTest
{
    // The larger picture is filled in several bands of rows, which must meet without a seam.
    [Theory]
    [InlineData(20)]
    [InlineData(100)]
    public void ShowsTheNearestVisiblePartFramedOnAClearGround(int size)
    {
        // At z = 3 this card would cover the red one if inactive parts were drawn.
        SceneObject hidden = Card(0x00FF00, 3f);
        hidden.Active = false;
        SceneObject model = new SceneObject("Model").With(Card(0xFF0000, 2f), Card(0x0000FF, 1f), hidden);
        model.Transform.Position = new Vector3(40f, 7f, 0f);

        byte[][] pixels = [.. Portrait.Render(model, new() { Size = size, Yaw = 180f, Pitch = 0f, Margin = 0.1f }).Chunk(4)];

        // A margin of 0.1 on both sides leaves eight tenths: for size 20 a square of 16, so 256
        // red pixels and 144 clear ones.
        int side = size * 8 / 10;
        Assert.Equal(side * side, pixels.Count(pixel => pixel is [> 128, 0, 0, 255]));
        Assert.Equal(size * size - side * side, pixels.Count(pixel => pixel is [0, 0, 0, 0]));
    }

    private static SceneObject Card(uint rgb, float z)
    {
        Vector3[] corners = [new(0f, 0f, z), new(1f, 0f, z), new(1f, 1f, z), new(0f, 1f, z)];
        Vertex[] vertices = [.. corners.Select(at => new Vertex(at, Vector3.UnitZ, default, Color.Hex(rgb).Pack()))];
        return new SceneObject("Card").Add(new MeshRenderer { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]) }).Object;
    }
}
