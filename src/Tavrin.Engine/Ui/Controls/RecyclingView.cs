namespace Tavrin.Engine;

/// <summary>
/// The body of <see cref="RecyclingList"/> and <see cref="RecyclingGrid"/>. It fills the content of the
/// <see cref="ScrollView"/> on its object with just the items in view, which it asks a callback for, and reuses those
/// that leave. An item is named after its template and its index, as in "Row3".
/// </summary>
public abstract partial class RecyclingView : Component
{
    private readonly Dictionary<int, UiRect> shown = [];
    private readonly Dictionary<SceneObject, int> templateOf = [];
    private readonly List<SceneObject> spare = [];

    /// <summary>The models of the items: inactive, or in no scene.</summary>
    public List<SceneObject> Templates { get; set; } = [];

    public int Count { get; private set; }

    /// <summary>Whether the view has been given its callback.</summary>
    public abstract bool IsInitialized { get; }

    public ScrollView Scroll => Object.Require<ScrollView>();

    /// <summary>The items that exist now, in no order.</summary>
    public IEnumerable<SceneObject> ShownItems => shown.Values.Select(item => item.Object);

    public SceneObject? ShownItem(int index) => shown.GetValueOrDefault(index)?.Object;

    /// <summary>For the callback: a clone of a template, maybe one that showed another index before.</summary>
    public SceneObject NewItem(int template = 0)
    {
        int found = spare.FindLastIndex(item => templateOf[item] == template);
        SceneObject item = found < 0 ? Templates[template].Clone(Scroll.Content) : spare[found];
        spare.Remove(item);
        templateOf[item] = template;
        item.Active = true;
        return item;
    }

    /// <summary>Changes the number of items, and asks again for all that are in view.</summary>
    public void SetCount(int count, bool resetPosition = true)
    {
        Count = Math.Max(count, 0);
        if (resetPosition)
            lineSizes.Clear();
        FitContent();
        if (resetPosition || Scroll.Offset[Along] > Scroll.MaxOffset[Along])
            Scroll.ScrollTo(resetPosition ? Vector2.Zero : Scroll.MaxOffset);
        RefreshShown();
    }

    /// <summary>Asks the callback again for every item in view.</summary>
    public void RefreshShown()
    {
        // Last first, so that each index gets its own object back and a press on it is not lost.
        foreach (int index in shown.Keys.OrderDescending().ToArray())
            Release(index);
        Fill();
    }

    /// <summary>Asks the callback again for one item, if it is in view.</summary>
    public void RefreshItem(int index)
    {
        Release(index);
        Fill();
    }

    protected abstract SceneObject? Provide(int index);

    protected override void OnCreated()
    {
        // A clone of a view in use has copies of its items, but knows nothing of them.
        foreach (Transform child in Scroll.Content.Children.ToArray())
        {
            if (child.Get<ItemMark>() is not null && !templateOf.ContainsKey(child.Object))
            {
                child.Object.Active = false;
                child.Object.Destroy();
            }
        }
    }

    private UiRect? Obtain(int index)
    {
        if (shown.TryGetValue(index, out UiRect? known))
            return known;
        if (Provide(index) is not { } item)
            return null;

        if (item.Get<ItemMark>() is null)
            item.Add<ItemMark>();
        item.Name = $"{Templates[templateOf[item]].Name}{index}";
        UiLayout.Flush();
        return shown[index] = (UiRect)item.Transform;
    }

    private void Release(int index)
    {
        if (shown.Remove(index, out UiRect? item))
            spare.Add(item.Object);
    }

    private sealed class ItemMark : Component;
}
