namespace Tavrin.DevTools;

// Where the player's experience comes from, when a mission waits for a player level: earned area levels and workers.
internal sealed partial class Player
{
    /// <summary>Every purchase that gives player experience and whose supplies are at hand, with its gold.</summary>
    private IEnumerable<(int Price, Action Buy)> ExperienceOffers()
    {
        foreach ((int id, int[] price) in AreaUpgrades().Where(step => HasSupplies(step.Price)))
            yield return (Gold(price), () => driver.UpgradeArea(id));

        foreach (WorkerResConfig row in Rows.GetAllWorkerResConfig().Where(row => row.workerArea > 0))
        {
            int level = Data.GetWorkerLevel(row.id);
            if (!Plant.IsUnlock(row.workerArea) || !row.unlockArea.All(Plant.IsUnlock))
                continue;
            if (level == 0 && Data.GetFactoryAreaLevel(row.workerArea) >= row.unlockAreaLv && HasSupplies(row.unlockCost))
                yield return (Gold(row.unlockCost), () => driver.HireWorker(row.id));
            else if (level > 0 && level < row.GetWorkMaxLv() && row.GetLevelConfig(level) is var next
                && Data.GetFactoryAreaLevel(row.workerArea) >= next.needAreaLv && HasSupplies(next.need_item))
            {
                yield return (Gold(next.need_item), () => driver.TrainWorker(row.id));
            }
        }
    }

    /// <summary>
    /// Short of a level, buys the cheapest step that gives experience, or saves for it; with none in sight, it is
    /// null, and the plant's upgrades earn the areas their levels.
    /// </summary>
    private bool? SpendOnExperience()
    {
        if (ExperienceOffers().OrderBy(offer => offer.Price).FirstOrDefault() is not { Buy: not null } cheapest)
            return null;
        if (cheapest.Price > Data.gold)
            return false;
        cheapest.Buy();
        return true;
    }

    /// <summary>Whatever a price asks besides gold is held.</summary>
    private static bool HasSupplies(int[] price) =>
        price.Chunk(2).All(pair => pair[0] == ItemId.Gold || Data.GetItemNum(pair[0]) >= pair[1]);

    /// <summary>The areas and workers that are open, with their levels, for the report of a stuck game.</summary>
    private static string ExperienceState() =>
        "; areas " + string.Join(' ', Rows.GetAllFacilityAreaConfig().Where(row => Plant.IsUnlock(row.id))
            .Select(row => $"{row.id / 100000}:{Data.GetFactoryAreaLevel(row.id)}({Data.GetFactoryAreaExp(row.id)}/{row.levels[Math.Clamp(Data.GetFactoryAreaLevel(row.id) - 1, 0, row.levels.Length - 1)].exp})"))
        + "; workers " + string.Join(' ', Rows.GetAllWorkerResConfig().Where(row => row.workerArea > 0)
            .Select(row => $"{row.id}:{Data.GetWorkerLevel(row.id)}"))
        + $"; exp {Data.exp}; items " + string.Join(' ', Enumerable.Range(2, 6).Select(item => $"{item}:{Data.GetItemNum(item)}"));
}
