/*
 * Checks card pools on small tables, which the constructor adds again for each test. A pool picks
 * one card by weight, and that card's items come back as a flat list in which each id is followed
 * by its count.
 */
namespace Tavrin.Game.Tests;

public sealed class DrawCardTests : WorldTest
{
    public DrawCardTests() => Catalog
        .AddTable<ItemConfig>("id,type\n5,5\n101,8\n102,8")
        .AddTable<DrawCardConfig>("""
            id, times, itemIDs,   weights
            1,  0,     102 5,     1 1
            2,  3,     5 101 102, 0 0 5
            3,  2,     101 5,     0 0
            4,  50,    5 101,     1 1
            """)
        .AddTable<CradPoolConfig>("id,drawCardIDs,weights\n1,1 2,1 0\n2,1 2,0 1\n3,3,1\n4,4,1");

    private static DrawCardHelp Cards => DrawCardHelp.Instance;

    /// <summary>
    /// Pool 1 can pick only card 1, whose zero times give an empty list. Card 3 has no weight above
    /// zero, so its first item, 101, is given both times.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 102, 3 })]
    [InlineData(3, new[] { 101, 2 })]
    public void ADrawPicksACardAndThenItsItemsAndForgetsTheDrawBefore(int pool, int[] pairs)
    {
        List<int> items = [];
        Cards.RandomItems(4, items);
        Assert.Equal((4, 50), (items.Count, items[1] + items[3]));

        Cards.RandomItems(pool, items);
        Assert.Equal(pairs, items);
    }

    [Fact]
    public void PreviewsListEachItemOnceAndCanBeFilteredByType()
    {
        List<int> items = [9];
        // Card 2 has weight 0 in this pool, yet its item 101 is still listed.
        Cards.GetCradPoolItems(1, items, clear: true);
        Assert.Equal([102, 5, 101], items);
        Cards.GetCradPoolItems(3, items, clear: false);
        Assert.Equal([102, 5, 101], items);

        List<int> chosen = [9];
        Cards.FilterItems(items, ItemType.Bricks, chosen);
        Assert.Equal([5], chosen);
        Cards.FilterItems(items, ItemType.WorkerCard);
        Assert.Equal([102, 101], items);
    }
}
