namespace Tavrin.DevTools;

/// <summary>Gives an unlocked district a chosen order or task, as data. No player could do this.</summary>
public static class TownStaging
{
    /// <param name="driver">Is handed back, to go on with.</param>
    /// <param name="district">A community area's id.</param>
    /// <param name="kind">A <see cref="SaleOrderConfig"/>.</param>
    public static Driver PostOrder(this Driver driver, int district, int kind)
    {
        GameData.Instance.NewCommunityAreaSaleOrder(district, kind, GameClock.Instance.timestamp);
        CommunityArea area = CommunityManager.Instance.Get(district)!;
        area.orderInfo.Init(area);
        return driver;
    }

    /// <summary>The task can be taken after a wait, in seconds.</summary>
    public static Driver PostTask(this Driver driver, int district, int task, int wait = 0)
    {
        GameData.Instance.SetCommunityAreaTask(district, task, GameClock.Instance.timestamp + wait, wait);
        CommunityManager.Instance.Get(district)!.taskInfo.Init(district);
        return driver;
    }
}
