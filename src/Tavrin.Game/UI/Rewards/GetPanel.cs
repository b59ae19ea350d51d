namespace Tavrin.Game;

/// <summary>The reward pop-up of purchases, videos and gifts. It brings its own veil, so it is shown without the mask.</summary>
public sealed class GetPanel : RewardPanel
{
    public static void Open(int[] pairs, int layer = UILayer.Popup) =>
        UIManager.Instance.Show<GetPanel>(layer, useMask: false, useInstance: true, exclusive: false, pairs);
}
