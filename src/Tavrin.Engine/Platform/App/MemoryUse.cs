namespace Tavrin.Engine;

/// <summary>Memory in bytes: the objects on the collected heap, all that heap has taken, and the whole process.</summary>
public readonly record struct MemoryUse(long Heap, long Allocated, long Total)
{
    public static MemoryUse Measure() => new(
        GC.GetTotalMemory(forceFullCollection: false),
        GC.GetGCMemoryInfo().TotalCommittedBytes,
        Environment.WorkingSet);
}
