/*
 * Covers the general helpers: short forms of numbers, packed colours, seeded random draws, clocks,
 * points over a box and lookups by reflection. Those that depend on time or the scene run in the
 * world of the base class, and one test replaces that world to show that no time is carried over.
 */
using System.Reflection;

namespace Tavrin.Framework.Tests;

public sealed class UtilTests : WorldTest
{
    private interface IMarked;

    /// <summary>
    /// Fractions below a thousand are cut, but the decimal of a short form is rounded, so 999999
    /// becomes 1000.0k and does not move up a unit. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(-5000.7, "-5000")]
    [InlineData(-0.5, "0")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1.0k")]
    [InlineData(999999, "1000.0k")]
    [InlineData(1.26e15, "1.3a")]
    [InlineData(1e18, "1.0A")]
    [InlineData(1e93, "1.0Z")]
    [InlineData(1e96, "1.0A")]
    [InlineData(1e99, "1.0BB")]
    public void NumbersAreAbbreviated(double number, string text) => Assert.Equal(text, Util.NumToStringUtil(number));

    /// <summary>
    /// Here the decimal is cut, not rounded: 1234.567 thousand gives 1,234.5k. Below one the
    /// leading zero goes too, as in .9m.
    /// </summary>
    [Theory]
    [InlineData(999, 3, "999")]
    [InlineData(1234567, 6, "1,234,567")]
    [InlineData(1234567, 3, "1,234.5k")]
    [InlineData(1234567, 2, "1.2m")]
    [InlineData(999999, 1, ".9m")]
    [InlineData(-123456, 5, "-123,456")]
    [InlineData(12, 0, "12")]
    public void BigIntegersAreGroupedAndCut(long number, int length, string text) =>
        Assert.Equal(text, Util.NumToStringUtil(number, length));

    [Fact]
    public void EveryChannelValueSurvivesPacking()
    {
        // Red is in the highest byte and alpha in the lowest: 0x33 is 51, and 51 / 255 = 0.2.
        Assert.Equal(new Color(1f, 0.2f, 0f, 0.4f), Util.HexToRGBA(unchecked((int)0xFF330066)));
        Assert.All(Enumerable.Range(0, 256), value =>
        {
            // Each of the four channels runs through all 256 values, mostly in different orders,
            // so a mix-up of channels or a rounding loss would show.
            int hex = value << 24 | (255 - value) << 16 | (value ^ 0x55) << 8 | value;
            Assert.Equal(hex, Util.RGBAToHex(Util.HexToRGBA(hex)));
        });
    }

    [Fact]
    public void SeededDrawsRepeatAndReachBothBounds()
    {
        Assert.Equal(Util.RandomInt(7), Util.RandomInt(7));
        Assert.True(float.IsFinite(Util.RandomFloat(7)));
        // The upper bound is included. At int.MaxValue, adding one to it to include it would
        // overflow.
        IEnumerable<int> draws = Enumerable.Range(0, 50).Select(seed => Util.Range(seed, int.MaxValue - 1, int.MaxValue));
        Assert.Equal([int.MaxValue - 1, int.MaxValue], draws.Distinct().Order());
    }

    [Fact]
    public void TimeCountsFromTheFirstCallOfEachWorld()
    {
        Assert.Equal((0f, 0d), (Util.GetCurrentTime(), Util.EndWatch()));
        Util.BeginWatch();
        Run(1);
        // A second start does not restart a running watch, so it ends at 2000 ms. Ending it again
        // gives 0.
        Util.BeginWatch();
        Run(1);
        Assert.Equal(2f, Util.GetCurrentTime(), 0.001f);
        Assert.Equal((2000d, 0d), (Util.EndWatch(), Util.EndWatch()));

        // The watch is left running while the world is replaced by one a day ahead. Neither that
        // day nor the watch may reach the new world.
        Util.BeginWatch();
        World.Stop();
        World.Start(new WorldSetup { Clock = new SteppedClock(TestClock.UtcNow.AddDays(1)) });
        Assert.Equal((0f, 0d), (Util.GetCurrentTime(), Util.EndWatch()));
    }

    [Fact]
    public void RandomPointsStayOverAScaledBox()
    {
        BoxCollider box = SceneObject.Spawn("Box").Add<BoxCollider>();
        box.Transform.Position = new(10, 5, 20);
        box.Transform.LocalScale = new(4, 1, 2);
        // A centre of 10 and 20 with scales of 4 and 2 gives 8 to 12 and 19 to 21. The bounds have
        // no height, so each point must lie at 0.5, although the box is at 5.
        var ground = new Bounds(new(8, 0.5f, 19), new(12, 0.5f, 21));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(ground.Contains(Util.GetRandomPos(box))));
    }

    [Fact]
    public void LookupsFindConcreteClassesAndTheStaticsOfGenericBases()
    {
        // The int shows that the list is emptied before it is filled. Holder also implements the
        // interface, but is abstract and so left out.
        List<Type> types = [typeof(int)];
        Util.GetTypes<IMarked>(types);
        Assert.Equal([typeof(Leaf)], types);
        Util.GetTypes<Component>(types);
        Assert.Contains(typeof(Leaf), types);

        const BindingFlags hidden = BindingFlags.Static | BindingFlags.NonPublic;
        // Reflection on Leaf does not return a private static field of its base, so the helper has
        // to search the base types itself.
        Assert.Same(Leaf.Instance, Util.GetField(typeof(Leaf), "m_instance", hidden)!.GetValue(null));
        Assert.NotNull(Util.GetProperty(typeof(Leaf), "Instance", BindingFlags.Static | BindingFlags.Public));
        Assert.Null(Util.GetProperty(typeof(Leaf), "Instance", hidden));
    }

    private abstract class Holder<T> : Component, IMarked
        where T : new()
    {
        private static readonly T m_instance = new();

        public static T Instance => m_instance;
    }

    private sealed class Leaf : Holder<Leaf>;
}
