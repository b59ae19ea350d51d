namespace Tavrin.Game;

/// <summary>What an entry of the plant's overview holds, whether it stands for a factory or for an area.</summary>
public abstract class OverviewEntry<TConfig> : Component
    where TConfig : ConfigRecord
{
    public Image icon = null!;
    public Label name = null!;
    public Label lv = null!;
    public Label unlockInfo = null!;
    public SceneObject lockNode = null!;
    public SceneObject unlockNode = null!;

    /// <summary>The selection mark.</summary>
    public SceneObject flagNode = null!;

    [Transient] public TConfig cfg = null!;

    /// <summary>Told the entry's id when it is tapped.</summary>
    [Transient] public Action<int>? onclick;

    [Transient] public bool unlock;

    public int id => cfg.id;

    public void Show(TConfig config)
    {
        cfg = config;
        Refresh();
        Object.Active = true;
    }

    public abstract void Refresh();

    public void OnClick() => onclick?.Invoke(id);
}
