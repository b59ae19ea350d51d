namespace Tavrin.Framework;

public sealed partial class UIManager
{
    /// <summary>From the bottom up: by layer, and within a layer in the order of the requests.</summary>
    public IReadOnlyList<UIInfo> ShowingList => m_showingList;

    /// <summary>Counts the requests that have no panel yet too.</summary>
    public int ShowCount() => m_showingList.Count;

    public bool IsShow(string uiName) => FindUI(uiName) is not null;

    public T? FindUI<T>()
        where T : BaseUI => FindUI(typeof(T).Name) as T;

    /// <summary>The newest showing panel of a name; none while it is only requested.</summary>
    public BaseUI? FindUI(string uiName)
    {
        int index = LastIndex(uiName, static (entry, name) => entry.uiName == name && entry.ui.IsAlive());
        return index < 0 ? null : m_showingList[index].ui;
    }

    public int IndexOfShowingUI(string uiName) => LastIndex(uiName, static (entry, name) => entry.uiName == name);

    public int IndexOfShowingUI(BaseUI bi) => LastIndex(bi, static (entry, panel) => entry.ui == panel);

    /// <summary>Fills a list with the names of the showing panels, from the bottom up.</summary>
    public void GetCurrentShowPanel(List<string> names)
    {
        names.Clear();
        foreach (UIInfo entry in m_showingList)
        {
            if (entry.ui.IsAlive())
                names.Add(entry.ui.GetType().Name);
        }
    }

    // The key is passed rather than captured, since panels ask every step.
    private int LastIndex<TKey>(TKey key, Func<UIInfo, TKey, bool> matches)
    {
        int index = m_showingList.Count - 1;
        while (index >= 0 && !matches(m_showingList[index], key))
            index--;
        return index;
    }
}
