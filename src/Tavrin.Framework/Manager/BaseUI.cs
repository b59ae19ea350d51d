namespace Tavrin.Framework;

/// <summary>The component at the root of every panel. The <see cref="UIManager"/> knows a panel by its class's name.</summary>
public abstract class BaseUI : Component
{
    /// <summary>Opens a panel of this class in the usual way: alone, over the dimmed world.</summary>
    public void Show() =>
        UIManager.Instance.Show(GetType().Name, UILayer.Panel, useMask: true, useInstance: true, exclusive: true);

    public void Hide() => UIManager.Instance.Hide(this);

    public void DestroySelf() => UIManager.Instance.DestroyUI(this);

    /// <summary>Once, when the panel has been made and placed.</summary>
    public virtual void OnCreate(object? param)
    {
    }

    /// <summary>On every show; on the first, right after <see cref="OnCreate"/>.</summary>
    public virtual void OnShow(object? param)
    {
    }

    /// <summary>The panel is being hidden or destroyed, and is still active.</summary>
    public virtual void OnHide()
    {
    }

    /// <summary>The manager destroys the panel: on request, or because it has been hidden for too long.</summary>
    public virtual void OnDestroySelf()
    {
    }

    public void InternalCreate(object? param) => OnCreate(param);

    public void InternalShow(object? param) => OnShow(param);

    public void InternalHide() => OnHide();

    public void InternalDestroySelf() => OnDestroySelf();
}
