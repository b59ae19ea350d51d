/*
 * Keeps the key and arguments, so that any later Load can format them again and pass the result to
 * Show.
 */
namespace Tavrin.Framework;

/// <summary>A localised text, whose placeholders are filled anew in each language.</summary>
public abstract class FormattedLocalization<T> : Localization<T>
    where T : Component
{
    private object?[]? args;

    public void Format(object?[]? args) => Format(key, args);

    public void Format(int key, object?[]? args)
    {
        (this.key, this.args) = (key, args);
        Load();
    }

    protected abstract void Show(string text);

    /// <summary>
    /// The old arguments belong to the old key's placeholders.
    /// </summary>
    protected override void OnKeyChange() => args = null;

    protected override void Load() => Show(LocalizationManager.Instance.Format(key, args));
}
