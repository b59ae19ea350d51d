namespace Tavrin.Game;

/// <summary>
/// The garbage that videos have earned, on its way to the pits. It is saved until a pit has room for a whole
/// load, so that neither closing the offer nor quitting the game loses it.
/// </summary>
public sealed class AdGarbage : MonoManager<AdGarbage>, IRun
{
    /// <summary>The trash of the town's runs.</summary>
    public const int TrashId = 1;

    // Saved as values: the number of loads under 0, and the weight of load k under k, oldest first.
    private const string Key = nameof(AdGarbage);
    private const int CountId = 0;

    /// <summary>Seconds between tries while every pit is too full.</summary>
    public float retryInterval = 1f;

    [Transient] private float nextTry;

    /// <summary>The loads still to be delivered, oldest first.</summary>
    public IReadOnlyList<int> Pending =>
        [.. Enumerable.Range(1, Count).Select(load => Data.GetValue(Key, load, 0))];

    private static GameData Data => GameData.Instance;

    private static int Count => Data.GetValue(Key, CountId, 0);

    private static float Now => (float)Time.Now;

    /// <summary>Does nothing: reading <c>Instance</c> to get here has made it, and loads saved earlier go on their way.</summary>
    public void Run()
    {
    }

    /// <summary>Sends a load, which reaches a pit after the delay, or later when none has room.</summary>
    public void Send(int weight, float delay)
    {
        int count = Count + 1;
        Data.SetValue(Key, count, weight);
        Data.SetValue(Key, CountId, count);
        nextTry = MathF.Max(nextTry, Now + delay);
    }

    public override void OnUpdate()
    {
        if (Count == 0 || Now < nextTry)
            return;

        nextTry = Now + retryInterval;
        if (FactoryManager.Instance.GetFactory<WasteRecyclingFactory>() is { } plant
            && plant.TryPutTrashToPool(TrashId, Data.GetValue(Key, 1, 0)))
            TakeFirst();
    }

    private static void TakeFirst()
    {
        int count = Count;
        for (int load = 1; load < count; load++)
            Data.SetValue(Key, load, Data.GetValue(Key, load + 1, 0));
        Data.SetValue(Key, count, 0);
        Data.SetValue(Key, CountId, count - 1);
    }
}
