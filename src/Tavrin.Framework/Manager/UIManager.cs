namespace Tavrin.Framework;

/// <summary>
/// Opens panels on the numbered layers of the canvas that it sits on. A request takes its place at once, but its
/// panel comes later: from the cache at the next update, or from its template a step after that.
/// </summary>
public sealed partial class UIManager : MonoManager<UIManager>
{
    /// <summary>The path of a panel's template, with {0} for the panel's name.</summary>
    public string _uiPath = "UI";

    /// <summary>Seconds for which a hidden panel is kept for reuse.</summary>
    public int _cacheTime = 120;

    /// <summary>The opacity of the mask.</summary>
    public float _black = 0.5f;

    private readonly List<UIInfo> m_showingList = [];
    private readonly List<UIInfo> m_delayCall = [];
    private Canvas? m_mainCanvas;
    private bool m_isDestory;

    /// <summary>Called after every panel's <see cref="BaseUI.OnShow"/>.</summary>
    public Action<BaseUI>? onShow { get; set; }

    public Canvas MainCanvas => m_mainCanvas ??= Object.Require<Canvas>();

    public Camera? UICamera => MainCanvas.Camera;

    public void Show<T>(int layer, bool useMask, bool useInstance, bool exclusive, object? param = null)
        where T : BaseUI => Show(typeof(T).Name, layer, useMask, useInstance, exclusive, param);

    /// <param name="uiName">The name of the panel's class.</param>
    /// <param name="layer">One of <see cref="UILayer"/>.</param>
    /// <param name="useMask">Dims and blocks all that lies beneath.</param>
    /// <param name="useInstance">Drops the request when such a panel is showing or on its way.</param>
    /// <param name="exclusive">Puts lower layers and earlier exclusive panels out of sight; they stay active.</param>
    /// <param name="param">Handed to the panel's hooks.</param>
    public void Show(string uiName, int layer, bool useMask, bool useInstance, bool exclusive, object? param = null)
    {
        if (useInstance && IndexOfShowingUI(uiName) >= 0)
            return;

        var entry = new UIInfo(uiName, TakeShell(uiName, layer), layer, exclusive, useMask) { param = param };
        Insert(entry);
        m_delayCall.Add(entry);
        RefreshShowing();
    }

    public void Hide<T>()
        where T : BaseUI => Hide(typeof(T).Name);

    /// <summary>Hides the newest panel of a name, or withdraws the request for it.</summary>
    public void Hide(string uiName) => Close(IndexOfShowingUI(uiName), destroy: false);

    public void Hide(BaseUI bi)
    {
        Close(IndexOfShowingUI(bi), destroy: false);
        bi.Object.Active = false;
    }

    /// <summary>Hides the newest panel of a name without keeping it for reuse.</summary>
    public void DestroyUI(string uiName) => Close(IndexOfShowingUI(uiName), destroy: true);

    public void DestroyUI(BaseUI bi)
    {
        Close(IndexOfShowingUI(bi), destroy: true);
        Discard(bi);
    }

    /// <summary>Makes a showing panel the newest of another layer.</summary>
    public void ChangeLayer(BaseUI bi, int layer)
    {
        int index = IndexOfShowingUI(bi);
        if (index < 0 || m_showingList[index].layer == layer)
            return;

        UIInfo entry = m_showingList[index];
        m_showingList.RemoveAt(index);
        RecycleShell(entry.shell, entry.layer);
        entry.layer = layer;
        entry.shell = TakeShell(entry.uiName, layer);
        entry.Active();
        Insert(entry);
        RefreshShowing();
    }

    public override void OnUpdate()
    {
        // By index: a panel's hook may ask for another panel.
        for (int i = 0; i < m_delayCall.Count; i++)
            Serve(m_delayCall[i]);
        m_delayCall.Clear();
        ExpireOne();
    }

    public override void OnDestoy()
    {
        m_isDestory = true;
        foreach (UIInfo entry in m_showingList)
            entry.ui?.Object.Destroy();
        m_showingList.Clear();
        foreach (BaseUI panel in m_cachce.Keys)
            panel.Object.Destroy();
        m_cachce.Clear();
    }

    private void Insert(UIInfo entry)
    {
        int above = m_showingList.FindIndex(other => other.layer > entry.layer);
        m_showingList.Insert(above < 0 ? m_showingList.Count : above, entry);
    }

    private void Close(int index, bool destroy)
    {
        if (index < 0)
            return;

        UIInfo entry = m_showingList[index];
        m_showingList.RemoveAt(index);
        if (entry.ui.IsAlive())
        {
            // Guarded: a hook that throws must not leave a panel on screen that can no longer be closed.
            Log.Guard(entry.ui.OnHide);
            Log.Trace($"Hid {entry.uiName}.");
            if (destroy)
                Retire(entry.ui);
            else
                Cache(entry.ui);
        }

        RecycleShell(entry.shell, entry.layer);
        RefreshShowing();
    }
}
