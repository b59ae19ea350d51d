/*
 * Begin subscribes these handlers to the hub, and each reads its arguments by position. Area,
 * worker and community messages look up a config row by id and hand its experience to AddGameExp,
 * which may raise the player's level. Task messages go to TaskManager instead.
 */
namespace Tavrin.Game;

// Turning what the player achieves into experience and mission progress.
public sealed partial class GameWorld
{
    private const int RatingLevel = 3;

    /// <summary>Gains one level at most; what is left over stays as experience.</summary>
    private static void AddGameExp(int add)
    {
        if (GameDataHelp.Instance.GetGameLevelConfigById(Data.level) is not { } row)
            return;

        int total = int.CreateSaturating((long)Data.exp + add);
        // With row.exp 100, exp 90 and add 250, the total is 340: one level is gained and 240
        // stays, to be tested against the next row at the next gain.
        if (row.HasNextLevel() && total >= row.exp)
        {
            int reached = ++Data.level;
            if (reached == RatingLevel)
                SDK.Instance.StarEvaluation();
            Analytics.gamelevel_upgrade(reached);
            total -= row.exp;
        }

        Data.exp = total;
    }

    private static void OnAreaChange(MsgType type, object[] args)
    {
        int id = (int)args[0];
        if (GameDataHelp.Instance.GetFacilityAreaConfigById(id) is not { } area)
            return;

        int level = Data.GetFactoryAreaLevel(id);
        // An unlocked area at level 1 pays the area's own amount; otherwise level n reads row n -
        // 1.
        if (level == 1 && Data.IsFactoryAreaUnlock(id))
            AddGameExp(area.addGameExp);
        else if (area.levels.ElementAtOrDefault(level - 1) is { } row)
            AddGameExp(row.addGameExp);
    }

    private static void OnWorkChange(MsgType type, object[] args)
    {
        int id = (int)args[0];
        WorkerResConfig? worker = GameDataHelp.Instance.GetWorkerResConfigById(id);
        if (worker?.levels.ElementAtOrDefault(Data.GetWorkerLevel(id) - 1) is { } row)
            AddGameExp(row.addGameExp);
    }

    private static void OnCommunityAreaUnlock(MsgType type, object[] args)
    {
        if (ConfigMgr.Instance.GetConfig<CommunityAreaConfig>((int)args[0]) is { } area)
            AddGameExp(area.addGameExp);
    }

    private static void OnTaskEvent(MsgType type, object[] args)
    {
        string param = "";
        int num = 1;
        // Arguments after the kind are told apart by type, so their order is free and the last of
        // a type wins.
        foreach (object arg in args.AsSpan(1))
        {
            if (arg is string text)
                param = text;
            else if (arg is int amount)
                num = amount;
        }

        TaskManager.Instance.AddTaskData((TaskType)args[0], param, num, 0);
    }
}
