namespace Tavrin.Engine;

/// <summary>A component of an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => (UiRect)Transform;

    /// <summary>Stores a setting that bears on sizes, and asks for a new layout if it changed.</summary>
    protected void SetAndRelayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Relayout();
    }

    protected void Relayout()
    {
        if (Object?.Transform is UiRect rect)
            UiLayout.MarkDirty(rect);
    }
}
