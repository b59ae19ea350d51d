using System.Globalization;

namespace Tavrin.Framework;

// Where panels come from and where they go: templates and the cache.
public sealed partial class UIManager
{
    // Hidden panels, with the time at which each expires.
    private readonly Dictionary<BaseUI, double> m_cachce = [];

    private void Serve(UIInfo entry)
    {
        object? param = entry.param;
        entry.param = null;
        if (!m_showingList.Contains(entry))
            return;

        if (m_cachce.Keys.FirstOrDefault(panel => panel.GetType().Name == entry.uiName && !IsLost(panel)) is { } cached)
        {
            m_cachce.Remove(cached);
            Present(entry, cached, param, isNew: false);
            return;
        }

        string path = string.Format(CultureInfo.InvariantCulture, _uiPath, entry.uiName);
        Resources.LoadAsync<SceneObject>(path, template => Create(entry, template, param));
    }

    private void Create(UIInfo entry, SceneObject? template, object? param)
    {
        if (template is null || m_isDestory || !this.IsAlive() || !m_showingList.Contains(entry))
            return;

        if (template.Get<BaseUI>() is null)
        {
            Log.Error($"The template of {entry.uiName} has no {nameof(BaseUI)}.");
            return;
        }

        template.Active = false;
        Present(entry, template.CloneLoose().Require<BaseUI>(), param, isNew: true);
    }

    private void Present(UIInfo entry, BaseUI panel, object? param, bool isNew) => Log.Guard(() =>
    {
        entry.ui = panel;
        entry.Active();
        Log.Trace($"Showing {entry.uiName} on layer {entry.layer}{(isNew ? "" : ", from the cache")}.");
        if (isNew)
            panel.OnCreate(param);
        panel.OnShow(param);
        onShow?.Invoke(panel);
    });

    private void Cache(BaseUI panel)
    {
        Park(panel);
        m_cachce.TryAdd(panel, Time.Now + _cacheTime);
    }

    /// <summary>One a step, so that panels which were closed together do not cost one long frame.</summary>
    private void ExpireOne()
    {
        foreach ((BaseUI panel, double expiry) in m_cachce)
        {
            if (IsLost(panel))
            {
                m_cachce.Remove(panel);
            }
            else if (expiry <= Time.Now)
            {
                Retire(panel);
                return;
            }
        }
    }

    private void Retire(BaseUI panel)
    {
        Log.Guard(panel.OnDestroySelf);
        Discard(panel);
    }

    private void Discard(BaseUI panel)
    {
        m_cachce.Remove(panel);
        panel.Object.Active = false;
        panel.Object.Destroy();
    }

    private static bool IsLost(BaseUI panel) => panel.IsDestroyed || panel.Object.IsDoomed;
}
