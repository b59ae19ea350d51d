namespace Tavrin.Game;

/// <summary>A row of tabs, of which one is selected.</summary>
public sealed class SwicthBar : Component
{
    public Info[] toggles = [];

    /// <summary>Told the index of a tab that the player has changed to.</summary>
    [Transient] public Action<int>? onSelect;

    [Transient] public int select;

    /// <summary>Selects a tab without telling the callback.</summary>
    public void Init(int defaultSelect, Action<int>? onSelect)
    {
        select = defaultSelect;
        this.onSelect = onSelect;
        Refresh();
    }

    public void Refresh()
    {
        for (int i = 0; i < toggles.Length; i++)
        {
            toggles[i].enable.Active = i == select;
            toggles[i].disable.Active = i != select;
            toggles[i].btn.Object.Active = true;
        }
    }

    public void OnSelect(Button button)
    {
        int index = Array.FindIndex(toggles, tab => tab.btn == button);
        if (index < 0 || index == select)
            return;

        select = index;
        Refresh();
        onSelect?.Invoke(index);
    }

    protected override void OnCreated()
    {
        foreach (Info tab in toggles)
            tab.btn.OnClick.AddListener(() => OnSelect(tab.btn));
    }

    /// <summary>One tab: its look while another is selected, its look while it is, and its button.</summary>
    public sealed class Info
    {
        public SceneObject disable = null!;
        public SceneObject enable = null!;
        public Button btn = null!;
    }
}
