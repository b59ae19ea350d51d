namespace Tavrin.Game;

// The player's level, the tutorial, missions, the sign-in and the video boosts.
public sealed partial class GameData
{
    // A claimed level reward is saved as one number: level + flag x this.
    private const int LevelFlagPlace = 10_000;

    public int level
    {
        get => commonData.level;
        set
        {
            Store(ref commonData.level, value);
            Hub.Send(MsgType.LevelChange);
        }
    }

    public int exp
    {
        get => commonData.exp;
        set
        {
            Store(ref commonData.exp, value);
            Hub.Send(MsgType.LevelChange);
        }
    }

    /// <summary>Records a level's reward as claimed: flag 0 once, 1 doubled.</summary>
    public void SetLevelGetFlag(int level, int flag)
    {
        int entry = level + flag * LevelFlagPlace;
        int index = IndexOfLevelFlag(level);
        if (index >= 0)
            commonData.getList[index] = entry;
        else
            commonData.getList.Add(entry);
        SetDirty();
    }

    /// <summary>The flag that a level's reward was claimed with, or -1 while it is unclaimed.</summary>
    public int IsLevelGet(int level)
    {
        int index = IndexOfLevelFlag(level);
        return index >= 0 ? commonData.getList[index] / LevelFlagPlace : -1;
    }

    public int AllocateUniqueID()
    {
        Store(ref commonData.uniqueID, commonData.uniqueID + 1);
        return commonData.uniqueID;
    }

    public int GetGuideIndex() => commonData.guideIdx;

    public void RecordGuideIndex(int guideIdx) => Store(ref commonData.guideIdx, guideIdx);

    public TaskData[]? GetTaskDatas(TaskCategory category) =>
        category == TaskCategory.Normal ? commonData.taskDatas : null;

    public void SetTaskDatas(TaskCategory category, TaskData[] taskDatas)
    {
        if (category != TaskCategory.Normal)
            return;

        Store(ref commonData.taskDatas, taskDatas);
        Hub.Send(MsgType.TaskChange);
    }

    public int GetCurrentTaskIndex() => commonData.currentTaskIndex;

    public void SetCurrentTaskIndex(int index) => Store(ref commonData.currentTaskIndex, index);

    public int GetSignDayCount() => commonData.signDayCount;

    public void AddSignDayCount() => Store(ref commonData.signDayCount, Saturating.Add(commonData.signDayCount, 1));

    public bool GetIsSignDaily() => commonData.isSignDaily > 0;

    public void SetIsSignDaily() => Store(ref commonData.isSignDaily, 1);

    public void ResetIsSignDaily() => Store(ref commonData.isSignDaily, 0);

    /// <summary>When the boost ends, in seconds of the game clock.</summary>
    public int GetAdAreaSpeedTime() => commonData.adAreaSpeedTS;

    public void SetAdAreaSpeedTime(int t) => Store(ref commonData.adAreaSpeedTS, t);

    /// <inheritdoc cref="GetAdAreaSpeedTime"/>
    public int GetAdBeltSpeedTime() => commonData.adBeltSpeedTS;

    public void SetAdBeltSpeedTime(int t) => Store(ref commonData.adBeltSpeedTS, t);

    /// <inheritdoc cref="GetAdAreaSpeedTime"/>
    public int GetAdMoneyUpTime() => commonData.adMoneyUpTS;

    public void SetAdMoneyUpTime(int t) => Store(ref commonData.adMoneyUpTS, t);

    private int IndexOfLevelFlag(int level)
    {
        for (int i = 0; i < commonData.getList.Count; i++)
        {
            if (commonData.getList[i] % LevelFlagPlace == level)
                return i;
        }

        return -1;
    }
}
