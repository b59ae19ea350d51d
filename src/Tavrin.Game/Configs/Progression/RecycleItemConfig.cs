namespace Tavrin.Game;

/// <summary>The items of the mini-game, keyed by item id.</summary>
[ConfigInfo("Configs/RecycleItemConfig")]
public sealed class RecycleItemConfig : ConfigRecord
{
    /// <summary>Sprite path shown in the goal list.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Template path of the item on the board.</summary>
    public string res { get; private set; } = "";

    /// <summary>Scale of the item on the board.</summary>
    public float size { get; private set; }
}
