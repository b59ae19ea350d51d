namespace Tavrin.Game;

public sealed partial class HomePanel
{
    public void OnEnterCommunity() => CommunityManager.Instance.Enter();

    public void OnOpenResearchPanel() => Open<ResearchPanel>(UILayer.Popup);

    public void OnOpenShopPanel() => Open<ShopPanel>(UILayer.Popup);

    public void OnOpenWorkerPanel() => Open<WorkerPanel>(UILayer.Panel);

    public void OnOpenGameLevelPanel() => Open<FactoryPanel>(UILayer.Popup);

    public void OnSettingPanel() => Open<SettingPanel>(UILayer.Panel);

    public void OnWarehousePanel() => Open<WarehousePanel>(UILayer.Home, exclusive: false);

    public void OnSignPanel() => Open<SignPanel>(UILayer.Panel);

    public void OnStarterPackPanel() => Open<StarterPackPanel>(UILayer.Panel);

    public void OnDailyADPanel() => Open<DailyADPanel>(UILayer.Panel);

    public void OnGamePanel() => Open<GameEntrancePanel>(UILayer.Panel);

    private static void Open<T>(int layer, bool exclusive = true)
        where T : BaseUI => UIManager.Instance.Show<T>(layer, useMask: true, useInstance: true, exclusive);
}
