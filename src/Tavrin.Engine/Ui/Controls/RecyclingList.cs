namespace Tavrin.Engine;

/// <summary>A scrolling list that makes only the rows in view. Rows may differ in size and in template.</summary>
public sealed class RecyclingList : RecyclingView
{
    private Func<RecyclingList, int, SceneObject?>? provider;

    public override bool IsInitialized => provider is not null;

    protected override int PerLine => 1;

    /// <summary>The callback takes a <see cref="RecyclingView.NewItem"/>, fills it in for the index and returns it.</summary>
    public void Init(int count, Func<RecyclingList, int, SceneObject?> getItem)
    {
        provider = getItem;
        SetCount(count);
    }

    protected override SceneObject? Provide(int index) => provider?.Invoke(this, index);
}
