namespace Tavrin.Services;

/// <summary>
/// The platform SDK, on the player's own computer: nothing that it does leaves the machine or costs money. It serves
/// one world after another on the same storage.
/// </summary>
/// <param name="storage">Holds its files.</param>
/// <param name="dispatcher">Does its work and gives its answers.</param>
/// <param name="presenter">Shows its cards.</param>
/// <param name="findProduct">The store's stock by product id, asked on the main thread.</param>
public sealed class LocalSdk(
    IStorage storage, IDispatcher dispatcher, IPresenter presenter, Func<string, StoreProduct?> findProduct) : IBridge
{
    public const string EntryClass = "com.tavrin.oskell.sdk.OskellUtil";

    private (SdkRun Run, BridgeObject Entry)? current;

    public IStorage Storage => storage;

    public object? CallStatic(string className, string method, params object?[] args)
    {
        if (className != EntryClass || method != "getInstance")
            throw new MissingMethodException(className, method);

        if (current is not { Run.IsOpen: true })
            current = Open();
        if (World.IsStopping)
            Close();
        return current.Value.Entry;
    }

    public void Close() => current?.Run.Close();

    private (SdkRun, BridgeObject) Open()
    {
        var run = new SdkRun(dispatcher);
        var cards = new CardDesk(presenter);
        var entry = new BridgeObject(EntryClass);
        var events = new EventLog(run, storage);
        events.Serve(entry);
        new Account(run, storage).Serve(entry);
        new Videos(run, cards).Serve(entry);
        new Store(run, cards, new OrderBook(storage), findProduct).Serve(entry);
        entry.On("oskellStarEvaluation", _ => cards.AskForRating(stars => events.Record("rating", ("stars", stars))));
        entry.On("crash", _ => dispatcher.Post(() => throw new InvalidOperationException("A crash was asked for.")));
        return (run, entry);
    }
}
