namespace Tavrin.Game;

/// <summary>The factory that takes in the town's garbage.</summary>
public sealed class WasteRecyclingFactory : Factory
{
    /// <summary>False when no pit takes the batch; the factory has no pits yet.</summary>
    public bool TryPutTrashToPool(int trashId, int weight) => false;
}
