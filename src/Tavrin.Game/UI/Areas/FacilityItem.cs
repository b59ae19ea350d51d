/*
 * Draws one facility's entry and holds two things for it: a preview in the plant and a pooled
 * effect that marks it as ready to unlock. SetData has to come first, as it loads the config and
 * level that Check and SetSelect use. An entry can be given another facility later, so both
 * methods also clear away what no longer applies.
 */
namespace Tavrin.Game;

/// <summary>One facility in the area panel's list. While selected, it highlights the facility in the plant.</summary>
public sealed class FacilityItem : Component
{
    public const string UnlockEffectPath = "Prefabs/Effect/P_UIEffect_FacilityAreaPanel_Clickable";

    public Image icon = null!;
    public Label lvText = null!;
    public SceneObject selectNode = null!;
    public SceneObject selectBgNode = null!;
    public SceneObject lockMaskNode = null!;
    public Label unlockText = null!;
    public Image lockIcon = null!;
    public SceneObject canUpgrdeNode = null!;

    private Action<int>? onclick;
    private FacilityConfig cfg = null!;
    private SelectEffect? effect;
    private int level;
    private SceneObject? unlockEffect;
    private int areaID;

    [field: Transient]
    public int id { get; set; }

    private bool IsUnlocked => FactoryDataManager.Instance.IsUnlock(id);

    public void SetData(int id, int areaId, Action<int>? onclick)
    {
        (this.id, areaID, this.onclick) = (id, areaId, onclick);
        cfg = ConfigMgr.Instance.GetConfig<FacilityConfig>(id)!;
        Refresh();
    }

    public void Refresh()
    {
        LocalizationManager texts = LocalizationManager.Instance;
        // A locked facility counts as level 0, so its next step is levels[1], the row that also
        // supplies the area level shown in unlockText.
        level = IsUnlocked ? FactoryDataManager.Instance.GetFacilityData(id)!.Level : 0;
        (IsUnlocked ? icon : lockIcon).Sprite = cfg.PictureAt(level);
        icon.Object.Active = IsUnlocked;
        lvText.Text = IsUnlocked ? texts.Format(TextKey.Level, level) : "";
        unlockText.Text = texts.Format(TextKey.Level, cfg.levels[1].needAreaLv);
        lockMaskNode.Active = !IsUnlocked;
        Check();
    }

    /// <summary>Marks the entry when the area's level allows its next step, whatever that costs.</summary>
    public void Check()
    {
        // The length test guards the lookup after it: with six rows, level 5 gives 6 < 6, which is
        // false, and levels[6] is never read.
        bool allowed = level + 1 < cfg.levels.Length
            && GameData.Instance.GetFactoryAreaLevel(areaID) >= cfg.levels[level + 1].needAreaLv;
        canUpgrdeNode.Active = allowed && IsUnlocked;
        // An effect already held is kept, so repeated checks do not take a second one. If none
        // could be taken, the next check tries again.
        if (allowed && !IsUnlocked)
            unlockEffect ??= TakeUnlockEffect();
        else
            ReturnUnlockEffect();
    }

    public void SetSelect(bool select)
    {
        selectNode.Active = selectBgNode.Active = select;
        // Cancelled even when the entry stays selected, because the facility or its level may have
        // changed since the preview began.
        CancelPreview();
        if (select)
            effect = FacilityInstanceManager.Instance.FacilityPreview(id, level);
    }

    public void OnClick() => onclick?.Invoke(id);

    internal void ReturnUnlockEffect()
    {
        if (unlockEffect is not null)
            ResourcesBuilder.Instance.Recycle(unlockEffect);
        // Cleared so that a second call cannot recycle the same object twice.
        unlockEffect = null;
    }

    protected override void OnDisabled() => CancelPreview();

    private void CancelPreview()
    {
        if (effect is not null)
            FacilityInstanceManager.Instance.FacilityPreviewCancel(ref effect);
    }

    private SceneObject? TakeUnlockEffect()
    {
        if (ResourcesBuilder.Instance.Take(UnlockEffectPath) is not { Transform: UiRect rect } taken)
            return null;

        rect.SetParent(Transform, keepWorld: false);
        rect.SetAsLastSibling();
        // A pooled object may still carry the position and scale of its last use.
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        taken.Active = true;
        return taken;
    }
}
