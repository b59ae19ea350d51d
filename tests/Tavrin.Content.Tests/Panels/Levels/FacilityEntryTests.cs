/*
 * Checks one facility's entry in the factory panel: its lock, its level, its upgrade mark and
 * where a tap leads. FacilityOf picks a suitable facility from the configuration, and Place puts
 * an entry for it on the home panel. The entry reads GameData when it is shown, and after later
 * changes the test calls Check to make it look again.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class FacilityEntryTests : IDisposable
{
    private static readonly int Stockpile = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile);
    private static readonly int Metals = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Metals);

    private readonly Driver driver = new();

    public FacilityEntryTests() => driver.Advance();

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnEntryMarksAnUpgradeThatTheAreaAllowsAndThePlayerCanPay()
    {
        FacilityConfig crane = FacilityOf(Stockpile, FactoryDataManager.Instance.IsUnlock);
        int level = FactoryDataManager.Instance.GetFacilityData(crane.id)!.Level;
        FacilityLevelConfig next = crane.levels[level + 1];
        // Sets the area to exactly the level that the upgrade needs, the lowest at which the mark
        // may appear.
        Data.SetFactoryAreaLevel(Stockpile, next.needAreaLv);
        FactoryPanelFacilityItem entry = Place(Stockpile, crane);
        Assert.True(entry.unlockNode.Active);
        Assert.Equal(level, entry.level);
        Assert.True(entry.upgrdeFlagNode.Active);

        (int item, int count) = (next.costItems[0], next.costItems[1]);
        // Leaves the player one short of the price: with a price of 20 and 50 in hand it adds -31,
        // which makes 19.
        Data.AddItem(item, count - 1 - Data.GetItemNum(item));
        entry.Check();
        Assert.False(entry.upgrdeFlagNode.Active);

        // Makes the price payable again but lowers the area by one level, so that each condition
        // is seen to fail alone.
        Data.AddItem(item, 1);
        Data.SetFactoryAreaLevel(Stockpile, next.needAreaLv - 1);
        entry.Check();
        Assert.False(entry.upgrdeFlagNode.Active);

        driver.Tap(entry);
        FacilityAreaPanel area = driver.Await<FacilityAreaPanel>();
        Assert.Equal((Stockpile, crane.id), (area.areaID, area.seleced));
    }

    [Fact]
    public void ALockedFacilityShowsItsNameOverItsLockAndNoMark()
    {
        FacilityConfig sorter = FacilityOf(Metals, id => !FactoryDataManager.Instance.IsUnlock(id));
        FactoryPanelFacilityItem entry = Place(Metals, sorter);
        Assert.Equal((true, false, false, 0), (entry.lockNode.Active, entry.unlockNode.Active, entry.upgrdeFlagNode.Active, entry.level));
        Assert.Equal(LocalizationManager.Instance.GetString(sorter.name), entry.lockName.Text);
    }

    /// <summary>
    /// Accepts only a facility whose level plus one is below its maximum, with missing data counted
    /// as level 0; this leaves a next level to read. With a maximum of 3, level 1 passes and level
    /// 2 does not.
    /// </summary>
    private static FacilityConfig FacilityOf(int areaId, Func<int, bool> where) => GameDataHelp.Instance
        .GetAllFacilityConfig().First(row => Factory.GetAreaIdByFacility(row.id) == areaId && where(row.id)
            && (FactoryDataManager.Instance.GetFacilityData(row.id)?.Level ?? 0) + 1 < row.GetMaxLv());

    private FactoryPanelFacilityItem Place(int areaId, FacilityConfig row)
    {
        SceneObject taken = ResourcesBuilder.Instance.Take(FactoryPanelFacilityItem.TemplatePath)!;
        // The entry is put under the open home panel before it is shown, so that it can be tapped
        // like any other widget.
        taken.Transform.SetParent(UIManager.Instance.FindUI<HomePanel>()!.Transform, keepWorld: false);
        FactoryPanelFacilityItem entry = taken.Require<FactoryPanelFacilityItem>();
        entry.Show(areaId, row);
        driver.Step(2);
        return entry;
    }
}
