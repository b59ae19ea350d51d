using System.Runtime.InteropServices;

namespace Tavrin.Game;

/// <summary>What lies in one pit. Copies share the list of batches, but each has its own total.</summary>
public struct TrashPoolData(int id, List<TrashData> trashes) : IJsonHooks
{
    /// <summary>The pit's facility id.</summary>
    public int id = id;

    /// <summary>One batch for each kind of trash, oldest first. Only the default value has no list.</summary>
    public List<TrashData> trashes = trashes;

    /// <summary>The total as of the last <see cref="CalculateCurrent"/>.</summary>
    [Transient] public int current;

    public readonly int Id => id;

    public readonly int Current => current;

    private readonly Span<TrashData> Batches => CollectionsMarshal.AsSpan(trashes);

    public void CalculateCurrent()
    {
        current = 0;
        foreach (TrashData batch in Batches)
            current += batch.current;
    }

    public void AddTrash(TrashData data)
    {
        int index = IndexOf(data.trashId);
        if (index < 0)
            trashes.Add(new TrashData(data.trashId, data.current));
        else
            Batches[index].AddCurrent(data.current);
        CalculateCurrent();
    }

    /// <summary>Takes from the newest batch alone, so it may give less than asked; from an empty pit, nothing.</summary>
    public TrashData TakeTrash(int capacity)
    {
        if (trashes.Count == 0)
            return default;

        ref TrashData top = ref Batches[^1];
        var taken = new TrashData(top.trashId, Math.Min(top.current, capacity));
        top.AddCurrent(-taken.current);
        if (top.current == 0)
            trashes.RemoveAt(trashes.Count - 1);
        CalculateCurrent();
        return taken;
    }

    readonly void IJsonHooks.OnBeforeSave()
    {
    }

    void IJsonHooks.OnAfterLoad() => trashes ??= [];

    private readonly int IndexOf(int trashId)
    {
        for (int i = 0; i < trashes.Count; i++)
        {
            if (trashes[i].trashId == trashId)
                return i;
        }

        return -1;
    }
}
