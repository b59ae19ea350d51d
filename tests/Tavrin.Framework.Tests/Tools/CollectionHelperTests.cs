/*
 * Pins down the edge cases of the collection helpers: ties and NaN in searches for an extreme,
 * keys already present when ranges are merged, and a byte ring that is full, wraps or is asked for
 * too much.
 */
namespace Tavrin.Framework.Tests;

public sealed class CollectionHelperTests
{
    [Fact]
    public void TheEarliestExtremeWinsAndNotANumberNever()
    {
        (string Name, float Key)[] items = [("a", float.NaN), ("b", 1), ("c", 3), ("d", 3), ("e", 1)];
        Assert.Equal("c", EnumerableUtility.Max(items, item => item.Key).Name);
        Assert.Equal("b", EnumerableUtility.Min(items, item => item.Key).Name);
        // An only item whose key is int.MaxValue is not returned as the least one, yet the out
        // value still reports that key.
        Assert.Null(EnumerableUtility.Min(["a"], _ => int.MaxValue, out int least));
        Assert.Equal(int.MaxValue, least);
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "new")]
    public void AddRangeReplacesOnlyOnRequest(bool replace, string first)
    {
        var texts = new Dictionary<int, string> { [1] = "old" };
        texts.AddRange([new(1, "new"), new(2, "added")], replace);
        Assert.Equal([first, "added"], texts.Values);
    }

    [Fact]
    public void TheRingBufferWrapsAndRefusesWhatIsOutOfRange()
    {
        var ring = new RingBufferManager(4);
        ring.WriteBuffer([1, 2, 3]);
        ring.Clear(2);
        // One byte, 3, is left at slot 2. The bytes 4, 5 and 6 go to slots 3, 0 and 1, which fills
        // the ring, so the 7 that follows is not stored. Indexes count from DataStart, hence
        // ring[3] is 6.
        ring.WriteBuffer([0, 4, 5, 6], 1, 3);
        ring.WriteBuffer([7]);

        byte[] read = new byte[5];
        ring.ReadBuffer(read, 1, 4);
        Assert.Equal([0, 3, 4, 5, 6], read);
        Assert.Equal((6, 2, 2), (ring[3], ring.DataStart, ring.DataEnd));
        Assert.Throws<ArgumentOutOfRangeException>(() => ring[4]);
        Assert.Throws<ArgumentOutOfRangeException>(() => ring[-1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => ring.ReadBuffer(read, 0, 5));

        ring.Clear(9);
        Assert.Equal((0, 0, 0), (ring.DataCount, ring.DataStart, ring.DataEnd));
    }
}
