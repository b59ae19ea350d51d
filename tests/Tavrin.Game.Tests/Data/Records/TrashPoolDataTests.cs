/*
 * Tests the pit that stores trash in batches, one for each kind. AddTrash merges into a known
 * kind's batch or appends a new one, TakeTrash draws from the last batch, and Current is the sum.
 */
namespace Tavrin.Game.Tests;

public sealed class TrashPoolDataTests : SaveTest
{
    [Theory]
    [InlineData(3, 3, new int[0])]
    [InlineData(5, 5, new int[0])]
    [InlineData(7, 5, new[] { 2 })]
    public void AGrabOfFiveTakesWhatItCanAndLeavesNoEmptyBatch(int held, int taken, int[] left)
    {
        var pit = new TrashPoolData(1, [new TrashData(1, held)]);

        Assert.Equal(taken, pit.TakeTrash(5).Current);
        Assert.Equal(left, pit.trashes.Select(batch => batch.Current));
        Assert.Equal(held - taken, pit.Current);
    }

    [Fact]
    public void AKnownKindMergesInPlaceAndTheNewestKindIsTakenFirst()
    {
        var pit = new TrashPoolData(1, []);
        pit.AddTrash(new TrashData(1, 10));
        pit.AddTrash(new TrashData(2, 4));
        pit.AddTrash(new TrashData(1, 6));
        Assert.Equal(20, pit.Current);

        TrashData[] grabs = [pit.TakeTrash(100), pit.TakeTrash(100)];

        // A grab takes from one batch alone, so 100 yields just the 4 of kind 2 first. The later 6
        // of kind 1 joined its old batch, 10 + 6 = 16, without making that kind the newest.
        Assert.Equal([(2, 4, true), (1, 16, false)], grabs.Select(grab => (grab.TrashId, grab.Current, grab.IsFlow)));

        // A grab from the emptied pit comes to nothing and leaves it as it was.
        Assert.Equal(default, pit.TakeTrash(100));
        Assert.Equal((0, 0), (pit.Current, pit.trashes.Count));
    }
}
