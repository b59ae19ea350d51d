/*
 * Checks UtilTool's shortened amounts and its random picks. The random methods are drawn from many
 * times, and the results are compared with shares or bounds worked out by hand.
 */
namespace Tavrin.Game.Tests;

public sealed class UtilToolTests : WorldTest
{
    /// <summary>
    /// Amounts below 100,000, negative ones included, stay in full. Above that, digits are cut:
    /// 123,456 is 123.456K and gives 123.4K. Trailing zeros go too, so two decimals still give
    /// "100K".
    /// </summary>
    [Theory]
    [InlineData(-250_000, 1, "-250000")]
    [InlineData(99_999, 1, "99999")]
    [InlineData(100_000, 2, "100K")]
    [InlineData(123_456, 1, "123.4K")]
    [InlineData(999_999, 1, "999.9K")]
    [InlineData(1_000_000, 0, "1M")]
    [InlineData(1_150_000, 2, "1.15M")]
    [InlineData(1_500_000, 1, "1.5M")]
    [InlineData(int.MaxValue, 2, "2147.48M")]
    public void LargeAmountsAreShortenedAndNeverRoundedUp(int value, int decimals, string text) =>
        Assert.Equal(text, UtilTool.GetGoldStr(value, decimals));

    /// <summary>
    /// Empty or all-zero weights give index 0 each time. Weights 1, 0, 3 sum to 4, hence shares of
    /// 0.25, 0 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1.0 })]
    [InlineData(new[] { 0, 0 }, new[] { 1.0, 0 })]
    [InlineData(new[] { 0, 0, 5 }, new[] { 0, 0, 1.0 })]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    public void IndicesComeUpInProportionToTheirWeights(int[] weights, double[] shares)
    {
        int[] draws = [.. Enumerable.Range(0, 4000).Select(_ => UtilTool.RandomIndex(weights))];
        // Shares of 0 and 1 must match exactly; the others may stray by 0.03, over four standard
        // deviations for 4000 draws.
        foreach ((int index, double share) in shares.Index())
            Assert.Equal(share, draws.Average(drawn => drawn == index ? 1.0 : 0.0), share is 0 or 1 ? 0 : 0.03);
    }

    [Fact]
    public void WalkTargetsCoverATurnedBoxAtTheHeightOfItsCentre()
    {
        BoxCollider box = new SceneObject("Floor").Add<BoxCollider>();
        (box.Center, box.Size) = (new(1f, 2f, 0f), new(2f, 9f, 6f));
        box.Transform.Position = new(10f, 0f, 0f);
        box.Transform.Rotation = Rotations.Yaw(90f);

        Bounds covered = Enumerable.Range(0, 1000)
            .Aggregate(Bounds.Empty, (bounds, _) => bounds.Including(UtilTool.RandomPosition(box)));

        // The quarter turn swaps the sides 2 and 6 and moves the centre to (10, 2, -1), so X runs
        // from 7 to 13 and Z from -2 to 0. The height of 9 plays no part.
        Assert.InRange(Vector3.Distance(covered.Min, new(7f, 2f, -2f)), 0f, 0.1f);
        Assert.InRange(Vector3.Distance(covered.Max, new(13f, 2f, 0f)), 0f, 0.1f);
    }

    [Fact]
    public void PointsInAColliderStayOutOfTheCornersOfItsBounds()
    {
        BoxCollider diamond = new SceneObject("Diamond").Add<BoxCollider>();
        diamond.Transform.Rotation = Rotations.Euler(0f, 0f, 45f);

        Vector3?[] tries = [.. Enumerable.Range(0, 100).Select(_ => UtilTool.RandomPoint(diamond, maxAttempts: 1))];

        // The turned square fills half of its bounds, so about half of the single attempts miss
        // and give null.
        Assert.InRange(tries.Count(point => point is null), 30, 70);
        Assert.All(tries.OfType<Vector3>(), point => Assert.True(Math.Abs(point.X) + Math.Abs(point.Y) < 0.71f));
    }
}
