/*
 * Follows the chain of draws through the tables: research levels name pools, pools name draw
 * cards, and cards name items. Each link is checked in its own loop, and the redeem offers come
 * last.
 */
namespace Tavrin.DevTools;

/// <summary>Every draw, of research or from a box, gives something that exists.</summary>
public sealed class ResearchRules : ContentRules
{
    private const int BoxPool = 1;

    protected override void Check()
    {
        foreach ((int index, ResearchConfig row) in Tables.All<ResearchConfig>().Index())
        {
            // The id must equal the row's position plus one, so the third row needs id 3. A gap, a
            // duplicate or a wrong order all fail.
            Require(row.id == index + 1, row, "levels must count from 1");
            Positive(row, row.exp);
            FirstItem(row, row.awards);
            Id<CradPoolConfig>(row, row.pool);
            Id<CradPoolConfig>(row, row.workerPool);
            // The boxes draw from this pool, so no research level may use it for either of its
            // draws.
            Require(row.pool != BoxPool && row.workerPool != BoxPool, row, $"pool {BoxPool} is the boxes'");
        }

        RequireRow<CradPoolConfig>(BoxPool, "the boxes' pool");
        foreach (CradPoolConfig row in Tables.All<CradPoolConfig>())
        {
            Ids<DrawCardConfig>(row, row.drawCardIDs);
            Weights(row, row.drawCardIDs, row.weights);
        }

        foreach (DrawCardConfig row in Tables.All<DrawCardConfig>())
        {
            Positive(row, row.times);
            Ids<ItemConfig>(row, row.itemIDs);
            Weights(row, row.itemIDs, row.weights);
        }

        foreach (RedeemConfig row in Tables.All<RedeemConfig>())
        {
            FirstItem(row, row.needItem);
            FirstItem(row, row.redeemItem);
        }
    }
}
