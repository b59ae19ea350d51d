namespace Tavrin.Framework;

/// <summary>Keeps a component of its object showing what a text key stands for in the current language.</summary>
public abstract class Localization<T> : Component
    where T : Component
{
    public int key;

    private T? m_target;
    private bool isAwake;

    // Kept, since asking for the instance while the scene is torn down would make a new manager.
    private LocalizationManager? manager;

    public int Key
    {
        get => key;
        set
        {
            if (key == value)
                return;

            key = value;
            OnKeyChange();
            Load();
        }
    }

    public T target => m_target ??= Object.Require<T>();

    public void Force() => Load();

    /// <summary>For a tool that has edited the settings in place.</summary>
    public void OnSettingsEdited()
    {
        if (isAwake)
            Load();
    }

    protected virtual void OnKeyChange()
    {
    }

    protected abstract void Load();

    /// <summary>The resource at the path that the key's text names.</summary>
    protected TResource? LoadResource<TResource>()
        where TResource : class =>
        LocalizationManager.Instance.GetString(key) is { } path ? Resources.Load<TResource>(path) : null;

    protected override void OnCreated()
    {
        isAwake = true;
        manager = LocalizationManager.Instance;
        manager.AddListener(Load);
    }

    protected override void OnStarted() => Load();

    protected override void OnDestroyed() => manager?.RemoveListener(Load);
}
