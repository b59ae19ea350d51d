namespace Tavrin.Game;

// The earnings that wait in the player's state until they are claimed.
public sealed partial class OfflineReward
{
    private const int MinSeconds = 300;
    private const int MaxPendingGold = 100_000;
    private const string Reason = "OfflineReward";

    private readonly List<int> rewardList = [];

    /// <summary>Adds the gold for some seconds away, and offers whatever is pending once the tutorial is over.</summary>
    public void UpdateReward(float offlineTime, bool isAppPause)
    {
        lastOfflineTime = Math.Max(0, Math.Min((int)offlineTime, maxValidTime));
        if (lastOfflineTime >= MinSeconds)
            AddGoldReward(lastOfflineTime);

        GetRewardItems(rewardList);
        if (rewardList.Count > 0 && GuideManager.IsGuideFinish())
            UIManager.Instance.Show<OfflinePanel>(UILayer.Greeting, useMask: true, useInstance: true, exclusive: false);

        if (isDebug)
        {
            string pending = string.Concat(rewardList.Chunk(2).Select(pair => $"{pair[0]}: {pair[1]}, "));
            Log.Error(FormattableString.Invariant(
                $"OfflineReward UpdateReward ==> 离线时间: {offlineTime}秒 -- 统计: {lastOfflineTime / 60}分 -- 累积奖励: {pending}"));
        }
    }

    /// <summary>Pays every pending item, times a rate, flying from a point of the UI.</summary>
    public void OnReward(Vector3 flyPos, float rewardRate)
    {
        GetRewardItems(rewardList);
        foreach (int[] pair in rewardList.Chunk(2).ToArray())
        {
            (int id, int count) = (pair[0], pair[1]);
            GameData.Instance.AddItem(id, (int)(count * rewardRate), Reason, flyPos, 0);
            GameData.Instance.AddOfflineItem(id, -count);
        }
    }

    /// <summary>Fills a list with the pending (item id, count) pairs.</summary>
    public void GetRewardItems(List<int> list)
    {
        List<int> ids = [];
        GameData.Instance.GetAllOfflineItems(ids);
        list.Clear();
        foreach (int id in ids)
        {
            if (GameData.Instance.GetOfflineItemNum(id) is > 0 and int count)
                list.AddRange(id, count);
        }
    }

    /// <summary>Draws the player level's extra awards for some seconds away. The game does not hand these out.</summary>
    public void AddOtherReward(int offlineTime)
    {
        if (gameLevelConfig is not { offlineAwardTime: > 0, offlineAward: [_, ..] awards })
            return;

        int[] weights = [.. awards.Select(award => award.weight)];
        for (int draws = offlineTime / gameLevelConfig.offlineAwardTime; draws > 0; draws--)
        {
            OffLineAwardConfig award = awards[UtilTool.RandomIndex(weights)];
            GameData.Instance.AddOfflineItem(award.itemID, award.num);
        }
    }

    /// <returns>The gold earned, before any cap.</returns>
    private int AddGoldReward(int sec)
    {
        int cap = (int)(UnitReward * maxValidTime);
        int stored = GameData.Instance.GetOfflineItemNum(ItemId.Gold);
        if (stored >= cap)
        {
            if (isDebug)
                Log.Error("OfflineReward AddReward ==> 达到离线奖励上限，无法继续增加奖励");
            return 0;
        }

        int earned = (int)(UnitReward * sec);
        int total = (int)Math.Min((long)stored + earned, Math.Min(cap, MaxPendingGold));
        GameData.Instance.AddOfflineItem(ItemId.Gold, total - stored);
        if (isDebug)
            Log.Error($"OfflineReward AddReward ==> 统计: {sec}秒 -- 奖励: {earned}");
        return earned;
    }
}
