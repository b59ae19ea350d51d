namespace Tavrin.Game;

/// <summary>Carries items along a curve and reports each one that reaches the end. Any number of owners may pause it.</summary>
public sealed class ConveyorBelt : Component
{
    /// <summary>Parts of the belt's model with this in their name scroll with it.</summary>
    public const string UVNodeName = "UV";

    /// <summary>Metres a second, before the factory's bonus.</summary>
    public float speed = 2f;

    /// <summary>Whether items turn to follow the curve.</summary>
    public bool doRotate = true;

    public Spline spline = null!;

    private readonly List<ConveyorItem> items = [];
    private readonly HashSet<object> pauseMarkers = [];
    private UVMover? uvMover;
    private Transform? lineTransform;
    private Action<ConveyorItem>? onPathCompleted;
    private FactoryType factoryType;

    public bool IsPause => pauseMarkers.Count > 0;

    public int ItemCounts => items.Count;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<ConveyorItem> Items => items;

    public bool CanPut() => !IsPause && items.Count > 0;

    public void SetFactoryType(FactoryType type) => factoryType = type;

    public void UpdateSpeed(float newSpeed) => speed = newSpeed;

    public void SetOnPathCompletedAction(Action<ConveyorItem>? action) => onPathCompleted = action;

    public void AddPauseMarker(object owner) => pauseMarkers.Add(owner);

    public void RemovePauseMarker(object owner)
    {
        if (IsPause)
            pauseMarkers.Remove(owner);
    }

    /// <summary>Puts an object at the start, or without <paramref name="reset"/> at the nearest point of the curve.</summary>
    public void AddItem(SceneObject obj, bool reset)
    {
        ConveyorItem item = obj.AddMissingComponent<ConveyorItem>();
        item.ResetItem();
        item.Init(spline, this, OnPathCompleted, doRotate, reset);
        obj.Active = true;
        items.Add(item);
    }

    /// <summary>Only stops carrying it: the item itself is left as it is.</summary>
    public void RemoveItem(ConveyorItem item) => items.Remove(item);

    /// <summary>Sends every item back to its pool.</summary>
    public void RemoveAllItem()
    {
        foreach (ConveyorItem item in items.Where(item => item.IsAlive()))
        {
            item.ResetItem();
            ResourcesBuilder.Instance.Recycle(item.Object);
        }

        items.Clear();
    }

    /// <summary>Takes off the item that was added last.</summary>
    public ConveyorItem? GetNextItem()
    {
        if (items is not [.., var last])
            return null;

        items.RemoveAt(items.Count - 1);
        return last;
    }

    public void OnPathCompleted(ConveyorItem item) => onPathCompleted?.Invoke(item);

    /// <summary>Names the model whose texture scrolls while the belt carries something.</summary>
    public void SetLineTransform(Transform? line)
    {
        uvMover = new UVMover();
        lineTransform = line;
        if (lineTransform is null)
            return;

        uvMover.Init([.. lineTransform.Subtree()
            .Where(part => part == lineTransform || part.Object.Name.Contains(UVNodeName, StringComparison.Ordinal))
            .Select(part => part.Get<Renderer>())
            .OfType<Renderer>()]);
    }

    protected override void Update()
    {
        if (items.Count == 0 || IsPause)
            return;

        float boosted = (1f + FactoryManager.Instance.GetBeltSpeed(factoryType)) * speed;
        uvMover?.OnUpdate(Time.Delta / 2f, boosted);

        // Backwards, since an item that reaches the end may leave the list.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsAlive())
                items[i].ExecuteMove(Time.Delta, boosted, doRotate);
            else
                items.RemoveAt(i);
        }
    }
}
