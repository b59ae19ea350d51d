namespace Tavrin.Game;

// The list of factories and the list of the selected factory's areas, both of pooled entries.
public sealed partial class FactoryPanel
{
    /// <summary>Lists every factory in table order and selects the first.</summary>
    public void RefreshRegion()
    {
        ClearFactories();
        FactoryConfig[] factories = ConfigMgr.Instance.GetAllConfig<FactoryConfig>();
        for (int i = 0; i < factories.Length; i++)
        {
            FactoryPanelItem entry = TakeFactoryItem();
            factoryItems.Add(entry);
            entry.Transform.SiblingIndex = i;
            entry.onclick = OnSelectFactory;
            entry.Show(factories[i]);
        }

        RefreshFactoryNum();
        if (factoryItems.Count == 0)
            return;

        // Also when it was selected before: its mark and its areas are drawn afresh.
        selectedFactoryID = factoryItems[0].id;
        MarkSelectedFactory();
        RefreshArea(selectedFactoryID);
    }

    public void OnSelectFactory(int id)
    {
        if (id == selectedFactoryID)
            return;

        selectedFactoryID = id;
        MarkSelectedFactory();
        RefreshArea(id);
    }

    /// <summary>Lists a built factory's areas, or says what the factory needs.</summary>
    public void RefreshArea(int factoryId)
    {
        ClearAreas();
        bool isUnlocked = FactoryDataManager.Instance.IsUnlock(factoryId);
        if (isUnlocked)
        {
            GameDataHelp.Instance.GetFactoryAllAreaConfigById(factoryId, areaConfigs);
            for (int i = 0; i < areaConfigs.Count; i++)
            {
                FactoryPanelAreaItem entry = TakeAreaItem();
                areaItems.Add(entry);
                entry.Transform.SiblingIndex = i;
                entry.Show(areaConfigs[i]);
            }
        }
        else if (GameDataHelp.Instance.GetFactoryConfigById(factoryId) is { } factory)
        {
            factoryUnlockInfo.Format([LocalizationManager.Instance.GetString(factory.name)]);
        }

        factoryLockNode.Active = !isUnlocked;
        factoryUnlockNode.Active = isUnlocked;
    }

    private void MarkSelectedFactory()
    {
        foreach (FactoryPanelItem entry in factoryItems)
            entry.flagNode.Active = entry.id == selectedFactoryID;
    }

    private FactoryPanelItem TakeFactoryItem() => RowPool.Take(ref factoryItemPool, factoryTemplate);

    private FactoryPanelAreaItem TakeAreaItem() => RowPool.Take(ref areaPool, areaTemplate);

    private void ClearFactories() => RowPool.ReturnAll(factoryItemPool, factoryItems);

    private void ClearAreas() => RowPool.ReturnAll(areaPool, areaItems);
}
