/*
 * Turns table rows into exchanges of the form that LoopFinder.Find takes. Each kind of trade has
 * its own generator, and All joins them into one list. Goods are matched by their text alone, so
 * every generator names them through Item and Material; a good spelt otherwise would not cancel
 * out between two trades. Amounts pass through Add, which merges repeated goods.
 */
namespace Tavrin.DevTools;

/// <summary>Every trade that the tables offer the player to make again and again, as <see cref="Exchange"/>s.</summary>
public static class Trades
{
    public static List<Exchange> All() => [.. Sales(), .. Supplies(), .. Redeems(), .. Draws(), .. Orders()];

    public static string Item(int id) => $"item {id}";

    public static string Material(int id) => $"material {id}";

    /// <summary>A material sold from the warehouse, at the best price that any district's market offers.</summary>
    private static IEnumerable<Exchange> Sales() =>
        from material in Tables.All<MaterialConfig>()
        where material.basePrice > 0
        select new Exchange(
            $"selling material {material.id}",
            Bag((Material(material.id), 1)),
            Bag((Item(ItemId.Gold), BestPrice(material))));

    private static IEnumerable<Exchange> Supplies() =>
        from material in Tables.All<MaterialConfig>()
        where material.factory > 0 && material.supplyID > 0 && material.exchangeRate > 0
        select new Exchange(
            $"supplying material {material.id}",
            Bag((Material(material.id), 1)),
            Bag((Material(material.supplyID), material.exchangeRate)));

    /// <summary>
    /// Takes all pairs of the needed items but gives only the first pair redeemed; rows without a
    /// full pair are skipped.
    /// </summary>
    private static IEnumerable<Exchange> Redeems() =>
        from row in Tables.All<RedeemConfig>()
        where row.redeemItem.Length >= 2
        select new Exchange(
            $"redeem {row.id}",
            Items(row.needItem),
            Bag((Item(row.redeemItem[0]), row.redeemItem[1])));

    /// <summary>One card of every pool that the lab offers at some level, for its price in tokens.</summary>
    private static IEnumerable<Exchange> Draws()
    {
        int price = new ResearchDrawCardPage().costNum;
        // A pool offered at several levels, or in both columns, becomes one trade, and ids without
        // a pool row are dropped.
        return from pool in Tables.All<ResearchConfig>().SelectMany(level => new[] { level.pool, level.workerPool }).Distinct()
               where Tables.Find<CradPoolConfig>(pool) is not null
               select new Exchange(
                   $"drawing from pool {pool}",
                   Bag((Item(ItemId.Tokens), price)),
                   ExpectedDraw(Tables.Find<CradPoolConfig>(pool)!));
    }

    /// <summary>A district's order, paid in gold as at the highest player level.</summary>
    private static IEnumerable<Exchange> Orders()
    {
        // At least 1, since an empty level table would otherwise wipe out the gold of every order.
        int level = Math.Max(Tables.All<GameLevelConfig>().Length, 1);
        foreach (SaleOrderConfig order in Tables.All<SaleOrderConfig>())
        {
            // Without a material the order takes only its items, and its gold is reckoned from
            // PriceWithoutMaterial.
            MaterialConfig? material = order.materialID > 0 ? Tables.Find<MaterialConfig>(order.materialID) : null;
            Dictionary<string, double> takes = Items(order.saleItems);
            if (material is not null)
                Add(takes, Material(material.id), order.sellNum);

            Dictionary<string, double> gives = Items(order.award);
            long each = material?.basePrice ?? CommunityFindOrderPanel.PriceWithoutMaterial;
            // Comes on top of any gold in the award. A base price of 20, 5 sold and level 30 give
            // 3000; the cast comes first so that the product cannot overflow an integer.
            Add(gives, Item(ItemId.Gold), (double)each * order.sellNum * level);
            yield return new Exchange($"order {order.id}", takes, gives);
        }
    }

    /// <summary>
    /// Averages over both draws, the card from the pool and the item from the card. A card of
    /// weight 30 in 100, drawn 2 times, with an item of weight 1 in 4, adds 0.3 * 2 * 0.25 = 0.15
    /// of that item.
    /// </summary>
    private static Dictionary<string, double> ExpectedDraw(CradPoolConfig pool)
    {
        Dictionary<string, double> items = [];
        double poolWeight = pool.weights.Sum();
        foreach ((int cardId, int weight) in pool.drawCardIDs.Zip(pool.weights))
        {
            // A card without a row gives nothing, yet its weight stays in the pool's sum, so the
            // other cards' chances do not rise.
            if (Tables.Find<DrawCardConfig>(cardId) is not { } card || poolWeight <= 0)
                continue;

            double cardWeight = card.weights.Sum();
            foreach ((int item, int itemWeight) in card.itemIDs.Zip(card.weights))
                Add(items, Item(item), weight / poolWeight * card.times * itemWeight / cardWeight);
        }

        return items;
    }

    /// <summary>
    /// The base price is appended as a floor, which also keeps Max from throwing when there are no
    /// price rows.
    /// </summary>
    private static double BestPrice(MaterialConfig material) => Tables.All<PriceConfig>()
        .Select(prices =>
        {
            // Both raises are in thousandths and multiply: a base of 100 with a total of 200 and a
            // single of 500 gives 100 * 1.2 * 1.5 = 180.
            double price = (1 + prices.total / 1000.0) * material.basePrice;
            // Holds one entry or none, as only the first pair for this material counts.
            int[] bonus = [.. Tables.Pairs(prices.single).Where(pair => pair.Id == material.id).Select(pair => pair.Count).Take(1)];
            return bonus is [var raise] ? price * (1 + raise / 1000.0) : price;
        })
        .Append(material.basePrice)
        .Max();

    private static Dictionary<string, double> Items(int[] pairs)
    {
        Dictionary<string, double> bag = [];
        foreach ((int id, int count) in Tables.Pairs(pairs))
            Add(bag, Item(id), count);
        return bag;
    }

    private static Dictionary<string, double> Bag(params (string Good, double Amount)[] goods)
    {
        Dictionary<string, double> bag = [];
        foreach ((string good, double amount) in goods)
            Add(bag, good, amount);
        return bag;
    }

    private static void Add(Dictionary<string, double> bag, string good, double amount)
    {
        // Zero and negative amounts leave no entry, and neither does the NaN of a zero weight
        // divided by a zero sum.
        if (amount > 0)
            bag[good] = bag.GetValueOrDefault(good) + amount;
    }
}
