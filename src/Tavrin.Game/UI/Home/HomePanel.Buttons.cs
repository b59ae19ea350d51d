namespace Tavrin.Game;

public sealed partial class HomePanel
{
    public void OnEnterCommunity() => CommunityManager.Instance.Enter();

    public void OnOpenResearchPanel() => Open<ResearchPanel>(UILayer.Popup);

    public void OnOpenShopPanel() => Open<ShopPanel>(UILayer.Popup);

    public void OnOpenWorkerPanel() => Open<WorkerPanel>(UILayer.Panel);

    /// <summary>
    /// The level button wears the dot of a level award that waits: with the dot, a tap leads to the awards; without,
    /// to the overview of the plant.
    /// </summary>
    public void OnOpenGameLevelPanel()
    {
        if (levelAwardHotDotNode.Active)
            UIManager.Instance.Show<GameLevelPanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true, GameLevelPanel.AwardsPage);
        else
            Open<FactoryPanel>(UILayer.Popup);
    }

    public void OnSettingPanel() => Open<SettingPanel>(UILayer.Panel);

    public void OnWarehousePanel() => Open<WarehousePanel>(UILayer.Home, exclusive: false);

    public void OnSignPanel() => Open<SignPanel>(UILayer.Panel);

    public void OnStarterPackPanel() => Open<StarterPackPanel>(UILayer.Panel);

    public void OnDailyADPanel() => Open<DailyADPanel>(UILayer.Panel);

    public void OnGamePanel() => Open<GameEntrancePanel>(UILayer.Panel);

    private static void Open<T>(int layer, bool exclusive = true)
        where T : BaseUI => UIManager.Instance.Show<T>(layer, useMask: true, useInstance: true, exclusive);
}
