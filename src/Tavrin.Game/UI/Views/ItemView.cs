using System.Globalization;

namespace Tavrin.Game;

/// <summary>One item's icon with an amount.</summary>
public sealed class ItemView : Component
{
    public Image icon = null!;
    public Label numText = null!;
    public Label? nameText;

    /// <summary>Given the item's id by <see cref="OnClick"/>.</summary>
    [Transient] public Action<int>? onClick;

    public int num { get; private set; }

    public int id { get; private set; }

    public ItemConfig? cfg { get; private set; }

    public Label numUI => numText;

    public Image iconUI => icon;

    /// <summary>Where a granted currency starts its flight.</summary>
    public Vector3 iconPos => icon.Transform.Position;

    public void Init(int id, int num) => Init(id, "{0}", num);

    public void Init(int id, string format, int num)
    {
        Init(id);
        this.num = num;
        numText.Text = string.Format(CultureInfo.InvariantCulture, format, UtilTool.GetGoldStr(num, 1));
    }

    /// <summary>Changes the item and leaves the amount as it is.</summary>
    public void Init(int id)
    {
        this.id = id;
        cfg = ConfigMgr.Instance.GetConfig<ItemConfig>(id);
        icon.Sprite = cfg is null ? null : Resources.Load<Sprite>(cfg.icon);
        nameText?.Text = cfg is null ? "" : LocalizationManager.Instance.Format(cfg.name);
    }

    public void OnClick() => onClick?.Invoke(id);

    public void OnShowInfo() => TipInfo.Show<ItemConfig>(id, icon.UiRect);
}
