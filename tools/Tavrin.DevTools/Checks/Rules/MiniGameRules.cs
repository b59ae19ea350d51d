/*
 * Checks that each player level has a stage, then that each stage's items, goals, awards, time and
 * board size fit together.
 */
namespace Tavrin.DevTools;

/// <summary>Every player level has stages, and each stage's board can be dealt.</summary>
public sealed class MiniGameRules : ContentRules
{
    protected override void Check()
    {
        RecycleGameConfig[] stages = Tables.All<RecycleGameConfig>();
        foreach (GameLevelConfig level in Tables.All<GameLevelConfig>())
            Require(stages.Any(stage => stage.level == level.id), level, "it has no mini-game stage");

        foreach (RecycleGameConfig row in stages)
        {
            Filled(row, row.itemIDs);
            Ids<RecycleItemConfig>(row, row.itemIDs);
            Filled(row, row.target);
            Pairs<RecycleItemConfig>(row, row.target);
            Items(row, row.awards);
            Positive(row, row.time);
            // The pattern demands exactly two numbers. Skipping a malformed row keeps num[0] below
            // from being read out of range.
            if (!Require(row.num is [> 0, _] && row.num[0] <= row.num[1], row, "num is not a range"))
                continue;

            int goals = Tables.Pairs(row.target).Sum(goal => goal.Count);
            // Adding 2 rounds the division up: a smallest board of 10 items has (10 + 2) / 3 = 4
            // sets.
            Require(goals <= (row.num[0] + 2) / 3, row, "its goals outnumber the sets of three on its smallest board");
        }

        Array.ForEach(Tables.All<RecycleItemConfig>(), row => Positive(row, row.size));
    }
}
