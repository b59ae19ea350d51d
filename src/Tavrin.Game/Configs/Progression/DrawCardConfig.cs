namespace Tavrin.Game;

/// <summary>Draw cards, keyed by card id.</summary>
[ConfigInfo("Configs/DrawCardConfig")]
public sealed class DrawCardConfig : ConfigRecord
{
    /// <summary>Number of items one draw of the card gives.</summary>
    public int times { get; private set; }

    /// <summary>Item ids the card can give.</summary>
    public int[] itemIDs { get; private set; } = [];

    /// <summary>Draw weight of each entry of <c>itemIDs</c>.</summary>
    public int[] weights { get; private set; } = [];
}
