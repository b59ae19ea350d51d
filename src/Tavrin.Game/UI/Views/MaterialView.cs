namespace Tavrin.Game;

/// <summary>One material's icon, with its name where the template has room for it.</summary>
public sealed class MaterialView : Component
{
    public Label? m_name;
    public Image m_icon = null!;

    public int id { get; private set; }

    public MaterialConfig? cfg { get; private set; }

    public void Show(int id)
    {
        this.id = id;
        cfg = ConfigMgr.Instance.GetConfig<MaterialConfig>(id);
        m_icon.Sprite = cfg is null ? null : Resources.Load<Sprite>(cfg.icon);
        m_name?.Text = cfg is null ? "" : LocalizationManager.Instance.Format(cfg.name);
    }

    public void OnShowInfo() => TipInfo.Show<MaterialConfig>(id, m_icon.UiRect);
}
