namespace Tavrin.Game;

/// <summary>Shows that a pre-sort station has boxes, and opens them on a tap.</summary>
public sealed class PreSortHud : HUDItem
{
    public SceneObject hud = null!;
    [Transient] public IPreSort? preSort;

    public void Init(IPreSort preSort) => this.preSort = preSort;

    public void RefreshUI() => hud.Active = preSort?.GetBoxCount() > 0;

    /// <summary>Each box is worth a gold coin besides what is in it.</summary>
    public void OnExchange()
    {
        LeaveWorkerPreview();
        if (preSort?.GetBoxCount() is not (> 0 and int boxes))
            return;

        GameData.Instance.AddGold(boxes);
        preSort.OnExchange();
    }

    protected override void Update() => RefreshUI();
}
