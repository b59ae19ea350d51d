namespace Tavrin.Engine;

/// <summary>
/// Components that get one hook every step, in the order they were added. They may come and go during a pass:
/// one that leaves is not called any more, one that arrives waits for the next pass.
/// </summary>
internal sealed class StepList<T>(StepList<T>.SlotOf slotOf, Action<T> hook)
    where T : Component
{
    private readonly List<T?> items = [];
    private int gaps;

    public delegate ref int SlotOf(T component);

    public void Add(T component)
    {
        slotOf(component) = items.Count;
        items.Add(component);
    }

    public void Remove(T component)
    {
        ref int slot = ref slotOf(component);
        if (slot < 0)
            return;

        items[slot] = null;
        slot = -1;
        gaps++;
    }

    public void Run()
    {
        if (gaps > items.Count / 4)
            CloseGaps();

        for (int i = 0, count = items.Count; i < count; i++)
        {
            try
            {
                if (items[i] is { } component)
                    hook(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void Clear()
    {
        items.Clear();
        gaps = 0;
    }

    private void CloseGaps()
    {
        items.RemoveAll(static item => item is null);
        for (int i = 0; i < items.Count; i++)
            slotOf(items[i]!) = i;
        gaps = 0;
    }
}
