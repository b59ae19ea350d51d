namespace Tavrin.Game;

/// <summary>One row per item, keyed by item id.</summary>
[ConfigInfo("Configs/ItemConfig")]
public sealed class ItemConfig : ConfigRecord
{
    /// <summary>Text key of the item's name (also used in the shortage tip).</summary>
    public int name { get; private set; }

    /// <summary>Sprite path.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Text key of the description (item tooltip).</summary>
    public int info { get; private set; }

    /// <summary>
    /// Item kind as an <c>ItemType</c> value; the item pickers and draw filters keep the items of one kind.
    /// </summary>
    public int type { get; private set; }

    /// <summary>Arguments (unused).</summary>
    public int[] arg { get; private set; } = [];
}
