namespace Tavrin.Game;

// Commands for a developer at the debugger; the game calls none of them.
public sealed partial class Main
{
    /// <summary>The item or trash that a debug command acts on.</summary>
    public int id = 1;

    /// <summary>The amount that a debug command uses.</summary>
    public int value = 10000;

    public void AddGold() => GameData.Instance.AddGold(value);

    public void AddDiamod() => GameData.Instance.AddDiamond(value);

    /// <summary>Sets the tokens; it does not add.</summary>
    public void AddTokens() => GameData.Instance.tokens = value;

    /// <summary>Sets the town's satisfaction; it does not add.</summary>
    public void AddSat() => GameData.Instance.oil = value;

    public void AddItem() => GameData.Instance.AddItem(id, value);

    public void AddTrashToPool()
    {
        if (World.IsRunning)
            FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()?.TryPutTrashToPool(id, value);
    }

    public void Upgrade()
    {
        if (GameDataHelp.Instance.GetGameLevelConfigById(GameData.Instance.level + 1) is not null)
            GameData.Instance.level++;
    }

    public void GetGoldStr() => Log.Error($"{value} ===> {UtilTool.GetGoldStr(value, 1)}");
}
