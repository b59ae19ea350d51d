using System.Globalization;

namespace Tavrin.Framework;

// Where panels come from and where they go: templates and the cache.
public sealed partial class UIManager
{
    // Hidden panels, with the time at which each expires.
    private readonly Dictionary<BaseUI, double> m_cachce = [];

    private const float PrepareStagePause = 0.1f;

    private void Serve(UIInfo entry)
    {
        object? param = entry.param;
        entry.param = null;
        if (!m_showingList.Contains(entry))
            return;

        if (m_cachce.Keys.FirstOrDefault(panel => IsKept(panel, entry.uiName)) is { } cached)
        {
            m_cachce.Remove(cached);
            Present(entry, cached, param, isNew: false);
            return;
        }

        string path = string.Format(CultureInfo.InvariantCulture, _uiPath, entry.uiName);
        Resources.LoadAsync<SceneObject>(path, template => Create(entry, template, param));
    }

    /// <summary>
    /// Makes a panel out of sight and keeps it hidden, as though it had been shown once and closed: its code has run and
    /// its pictures and letters are painted, so that its first opening costs no more than any other. It is for panels
    /// that open without a parameter, and leaves alone one that is showing, asked for or kept. Nothing else hears of it.
    /// Its stages lie a few steps apart, so that they fall in different frames.
    /// </summary>
    public IEnumerator Prepare(string uiName)
    {
        string path = string.Format(CultureInfo.InvariantCulture, _uiPath, uiName);
        if (!IsWanted(uiName) || Resources.Load<SceneObject>(path) is not { } template || template.Get<BaseUI>() is null)
            yield break;

        template.Active = false;
        BaseUI panel = template.CloneLoose().Require<BaseUI>();
        Canvas? shell = null;
        (bool created, bool kept) = (false, false);
        try
        {
            yield return Wait.Seconds(PrepareStagePause);
            if (!IsWanted(uiName) || IsLost(panel))
                yield break;

            shell = TakeShell(uiName, UILayer.Panel);
            shell.Enabled = false;
            panel.Transform.SetParent(shell.Transform, keepWorld: false);
            panel.Object.Active = true;
            created = true;
            panel.OnCreate(null);
            panel.OnShow(null);
            yield return Wait.Seconds(PrepareStagePause);

            if (IsLost(panel))
                yield break;

            if (MainCanvas.ViewCamera is { } camera)
                UiDrawing.Paint(panel.Transform, camera);
            panel.OnHide();
            Cache(panel);
            kept = true;
            Log.Trace($"Prepared {uiName}.");
        }
        finally
        {
            if (!m_isDestory)
                EndPreparing(panel, shell, created, kept);
        }
    }

    private bool IsWanted(string uiName) =>
        !m_isDestory && IndexOfShowingUI(uiName) < 0 && !m_cachce.Keys.Any(panel => IsKept(panel, uiName));

    private void EndPreparing(BaseUI panel, Canvas? shell, bool created, bool kept)
    {
        if (!kept && !IsLost(panel))
        {
            if (created)
                Retire(panel);
            else
                Discard(panel);
        }

        if (shell is not null)
            RecycleShell(shell, UILayer.Panel);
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

    private static bool IsKept(BaseUI panel, string uiName) => panel.GetType().Name == uiName && !IsLost(panel);

    private static bool IsLost(BaseUI panel) => panel.IsDestroyed || panel.Object.IsDoomed;
}
