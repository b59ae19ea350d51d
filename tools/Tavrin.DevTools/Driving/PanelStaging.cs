using static Tavrin.Game.FactoryAreaType;

namespace Tavrin.DevTools;

/// <summary>Opens panels directly, on a game that is given its progress as data. No player could do this.</summary>
public static class PanelStaging
{
    private const double Entrance = 0.4;
    private const double Confetti = 2;

    private static readonly FactoryAreaType[] OpenAreas =
        [Parking, Stockpile, PreSorting, PaperSorting, PlasticSorting, Residue, Warehouse, LandfillSite];

    private static readonly (int Item, int Held)[] Purse =
    [
        (ItemId.Gold, 250_000), (ItemId.Diamond, 480), (ItemId.Tokens, 60), (ItemId.Technology, 140),
        .. Enumerable.Range(5, 3).Select(supply => (supply, 25)),
    ];

    /// <summary>Shows a panel and waits until it has come to rest.</summary>
    public static T Open<T>(
        this Driver driver, object? param = null, int layer = UILayer.Panel, bool mask = true, bool exclusive = true)
        where T : BaseUI
    {
        UIManager ui = UIManager.Instance;
        ui.Show<T>(layer, mask, useInstance: true, exclusive, param);
        driver.RunUntil(() => ui.FindUI<T>() is not null, limit: 1, $"{typeof(T).Name} to open");
        T panel = ui.FindUI<T>()!;
        driver.Run(Entrance);
        return panel;
    }

    /// <summary>Hides every panel above the home screen's layer but the toasts'.</summary>
    public static void ClosePanels(this Driver driver)
    {
        UIManager ui = UIManager.Instance;
        foreach (UIManager.UIInfo entry in ui.ShowingList.Reverse().ToArray())
        {
            if (entry.layer > UILayer.Home && entry.uiName != nameof(Toast))
                ui.Hide(entry.uiName);
        }

        driver.Step();
    }

    /// <summary>The middle of the game: a full purse, half the plant and half the town, and the rest still locked.</summary>
    public static void Advance(this Driver driver)
    {
        driver.Step(2);
        GameData data = GameData.Instance;
        data.level = 8;
        foreach (FactoryAreaType area in OpenAreas)
            OpenArea(Factory.CalculateId(FactoryType.WasteRecycling, area), areaLevel: 2, facilityLevel: 3);
        for (int district = 1; district <= 3; district++)
            data.SetCommunityAreaUnlock(district);
        for (int material = 1; material <= 7; material++)
            data.SetStorageStackerData(material, 12);
        foreach ((int item, int held) in Purse)
            data.AddItem(item, held - data.GetItemNum(item));

        driver.Run(Confetti);
        driver.ClosePanels();
    }

    private static void OpenArea(int id, int areaLevel, int facilityLevel)
    {
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        unlocks.Unlock(id);
        GameData.Instance.SetFactoryAreaLevel(id, areaLevel);
        foreach (FacilityConfig row in GameDataHelp.Instance.GetAllFacilityConfig())
        {
            if (Factory.GetAreaIdByFacility(row.id) != id)
                continue;

            unlocks.Unlock(row.id);
            while (unlocks.GetFacilityData(row.id)!.Level < Math.Min(facilityLevel, row.GetMaxLv()))
                unlocks.UpgradeFacility(row.id);
        }
    }
}
