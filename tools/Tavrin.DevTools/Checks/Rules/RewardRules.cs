/*
 * Checks the tables behind items, player levels, offline awards, purchases, sign-in days and plot
 * texts, one after the other. Check without parameters drives the run and calls its overload for
 * each player level.
 */
namespace Tavrin.DevTools;

/// <summary>Items, player levels, the shop and the sign-in days are complete and name items that exist.</summary>
public sealed class RewardRules : ContentRules
{
    private const int StarterPack = 6;
    private const int DaysInWeek = 7;

    protected override void Check()
    {
        foreach (ItemConfig row in Tables.All<ItemConfig>())
        {
            Text(row, row.name);
            Text(row, row.info);
            Require(Enum.IsDefined((ItemType)row.type), row, $"type {row.type} is no kind of item");
        }

        foreach ((int index, GameLevelConfig row) in Tables.All<GameLevelConfig>().Index())
        {
            Require(row.id == index + 1, row, "levels must count from 1");
            Check(row);
        }

        foreach (OffLineAwardConfig row in Tables.All<OffLineAwardConfig>())
        {
            Id<ItemConfig>(row, row.itemID);
            Positive(row, row.weight);
        }

        RequireRow<PayConfig>(StarterPack, "the starter pack");
        // Starting with the empty string makes Add return false for a blank productId as well as
        // for a repeated one.
        HashSet<string> products = [""];
        foreach (PayConfig row in Tables.All<PayConfig>())
        {
            FirstItem(row, row.award);
            Require(products.Add(row.productId), row, "it needs a productId of its own");
        }

        SignConfig[] days = Tables.All<SignConfig>();
        // 14 days pass and 10 fail, with a remainder of 3. The length test is needed because 0
        // also divides by 7 without a remainder.
        Require(days.Length > 0 && days.Length % DaysInWeek == 0, nameof(SignConfig), "its days must fill whole weeks");
        Array.ForEach(days, row => FirstItem(row, row.item));
        Array.ForEach(Tables.All<PlotConfig>(), row => Text(row, row.content));
    }

    private void Check(GameLevelConfig row)
    {
        Positive(row, row.exp);
        Positive(row, row.offlineAwardTime);
        Items(row, row.award);
        Filled(row, row.offlineAward);
        Ids<FactoryConfig>(row, row.factoryID);
        Parallel(row, row.factoryID, row.conveyorSpeed);
        Parallel(row, row.factoryID, row.generateSpeed);
        // Each factory in the table must appear in the level's list, so a factory added later
        // needs an entry in every level row. A bonus of 0 is allowed, a negative one is not.
        Require(
            Tables.All<FactoryConfig>().All(factory => row.factoryID.Contains(factory.id))
                && row.conveyorSpeed.All(bonus => bonus >= 0),
            row,
            "every factory needs a belt bonus of 0 or more");
    }
}
