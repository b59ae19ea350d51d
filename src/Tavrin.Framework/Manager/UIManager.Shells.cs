/*
 * Draws canvases from a single pool, made on first use, for two roles: a layer canvas that carries
 * the sorting order, and under it the shells that hold single panels. TakeShell makes the layer
 * canvas when it is first needed, and RecycleShell gives it back once its last shell has left.
 * Recycled canvases, the idle mask and cached panels wait under the inactive HideGroup. Show,
 * Close and ChangeLayer call RefreshShowing last, because it works from the final m_showingList
 * and the shells of its entries.
 */
namespace Tavrin.Framework;

// The canvases that panels stand in: one for each layer in use, and below it a shell for each entry.
public sealed partial class UIManager
{
    private readonly Dictionary<int, Canvas> m_layers = [];
    private UObjectPool<Canvas>? m_shellPool;
    private UiRect? m_hideGroup;
    private UiRect? m_maskLayer;

    private UiRect HideGroup => m_hideGroup ??= MakeInactive(nameof(HideGroup), Transform);

    private UiRect MaskLayer => m_maskLayer ??= MakeInactive(nameof(MaskLayer), HideGroup).Object
        .Add(new Image { Color = Color.Black with { A = _black } }).UiRect;

    private UObjectPool<Canvas> ShellPool
    {
        get
        {
            if (m_shellPool is null)
            {
                m_shellPool = new UObjectPool<Canvas> { Recycled = Park };
                m_shellPool.CreatePool(MakeInactive("template", HideGroup).Object.Add<Canvas>());
            }

            return m_shellPool;
        }
    }

    private static UiRect MakeInactive(string name, Transform parent)
    {
        UiRect rect = UiRect.Create(name, parent).Stretch();
        rect.Object.Active = false;
        return rect;
    }

    private Canvas TakeShell(string uiName, int layer)
    {
        if (!m_layers.TryGetValue(layer, out Canvas? layerCanvas))
        {
            m_layers[layer] = layerCanvas = TakeCanvas($"Layer_{layer}", Transform, layer);
            if (layerCanvas.SortingOrder != layer)
                Log.Error($"Layer {layer} is drawn in order {layerCanvas.SortingOrder} ({layerCanvas.GetHashCode()}).");
        }

        return TakeCanvas(uiName, layerCanvas.Transform, order: null);
    }

    /// <summary>
    /// One pool serves both roles, so a recycled canvas may still carry the name, sorting or
    /// disabled state of its last use. Each of these is therefore set anew here.
    /// </summary>
    private Canvas TakeCanvas(string name, Transform parent, int? order)
    {
        Canvas canvas = ShellPool.Spawn();
        canvas.Object.Name = name;
        canvas.Transform.SetParent(parent, keepWorld: false);
        canvas.OverrideSorting = order.HasValue;
        canvas.SortingOrder = order ?? 0;
        canvas.Enabled = true;
        canvas.Object.Active = true;
        return canvas;
    }

    private void RecycleShell(Canvas shell, int layer)
    {
        ShellPool.Recycle(shell);
        if (!m_layers.TryGetValue(layer, out Canvas? layerCanvas))
            return;

        if (layerCanvas.SortingOrder != layer)
        {
            (int order, int id) = (layerCanvas.SortingOrder, layerCanvas.GetHashCode());
            Log.Error($"{shell.Object.Name} layer error :{layer} layer: {order}  {id}");
        }

        // Recycling has already parked the shell under HideGroup, so the count covers only what
        // remains. At zero the layer is dropped, and the next TakeShell for it takes a new canvas.
        if (layerCanvas.Transform.Children.Count == 0)
        {
            m_layers.Remove(layer);
            ShellPool.Recycle(layerCanvas);
        }
    }

    private void Park(Component part)
    {
        part.Object.Active = false;
        part.Transform.SetParent(HideGroup, keepWorld: false);
    }

    /// <summary>Decides which shells are seen, and moves the mask beneath the topmost of them that wants it.</summary>
    private void RefreshShowing()
    {
        UIInfo? topExclusive = m_showingList.FindLast(entry => entry.exclusive);
        int lowestSeen = topExclusive?.layer ?? int.MinValue;
        // With the topmost exclusive entry on layer 4, an entry on 3 is disabled, while
        // non-exclusive ones on 4 and 5 stay enabled, even those requested earlier. Without an
        // exclusive entry, int.MinValue lets all of them through.
        foreach (UIInfo entry in m_showingList)
            entry.shell.Enabled = entry.exclusive ? entry == topExclusive : entry.layer >= lowestSeen;

        Park(MaskLayer);
        if (m_showingList.FindLast(entry => entry.mask && entry.shell.Enabled) is { } masked)
        {
            MaskLayer.SetParent(masked.shell.Transform, keepWorld: false);
            // Siblings are drawn in order, so the mask has to come before the panel in its shell
            // to lie behind it.
            MaskLayer.SetAsFirstSibling();
            MaskLayer.Object.Active = true;
        }

        if (App.IsDebug)
            TraceShowing();
    }

    private void TraceShowing()
    {
        IEnumerable<string> seen = m_showingList.Where(entry => entry.shell.Enabled).Select(entry => entry.uiName);
        string? dimmed = m_showingList.FindLast(entry => entry.mask && entry.shell.Enabled)?.uiName;
        Log.Trace($"Panels seen: {string.Join(", ", seen)}; dimmed below: {dimmed ?? "none"}.");
    }
}
