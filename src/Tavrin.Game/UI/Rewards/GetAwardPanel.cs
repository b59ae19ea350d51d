namespace Tavrin.Game;

/// <summary>The reward pop-up of orders, boxes, levels and research.</summary>
public sealed class GetAwardPanel : RewardPanel
{
    public static void Open(object items, int layer, bool exclusive = false) =>
        UIManager.Instance.Show<GetAwardPanel>(layer, useMask: true, useInstance: true, exclusive, items);
}
