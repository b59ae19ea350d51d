namespace Tavrin.Game;

/// <summary>Walks a flat list of (item id, count) pairs in a <c>foreach</c>, allocating nothing.</summary>
public ref struct ItemPairs(ReadOnlySpan<int> flat)
{
    private readonly ReadOnlySpan<int> flat = flat;
    private int end;

    public readonly (int Id, int Count) Current => (flat[end - 2], flat[end - 1]);

    public readonly ItemPairs GetEnumerator() => this;

    /// <summary>A last id without a count is left out.</summary>
    public bool MoveNext() => (end += 2) <= flat.Length;
}
