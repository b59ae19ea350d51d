namespace Tavrin.Game;

/// <summary>The tooltip for an item, a material or a boost. Its template closes it.</summary>
public sealed partial class TipInfo : BaseUI
{
    public TipInfoView[] infoViews = [];

    private static int id;
    private static UiRect? showRect;
    private static Type? tipType;

    static TipInfo() => World.OnReset(Forget);

    /// <summary>Opens the tip of the view whose <see cref="TipInfoView.infoType"/> is T, pointing at a widget.</summary>
    public static void Show<T>(int id, UiRect anchor)
    {
        (TipInfo.id, showRect, tipType) = (id, anchor, typeof(T));
        UIManager.Instance.Show<TipInfo>(UILayer.Message, useMask: false, useInstance: true, exclusive: false);
    }

    public override void OnShow(object? param)
    {
        foreach (TipInfoView view in infoViews)
        {
            view.rootNode.Active = view.infoType == tipType;
            if (!view.rootNode.Active)
                continue;

            view.RefreshInfo(id);
            view.CalculatePos((UiRect)Transform, showRect!);
        }
    }

    public override void OnHide() => Forget();

    private static void Forget() => (id, showRect, tipType) = (0, null, null);
}
