namespace Tavrin.Services;

/// <summary>
/// The orders that are not yet known to be in the saved game, a line each. The file is read once a run; after that the
/// book answers from memory, so a long one costs one read however many of its orders are asked after.
/// </summary>
internal sealed class OrderBook(IStorage storage)
{
    private readonly Lock gate = new();
    private List<Order>? orders;
    private HashSet<Order> open = [];

    public IReadOnlyList<Order> Read()
    {
        lock (gate)
            return [.. Orders];
    }

    public bool Contains(Order order)
    {
        lock (gate)
            return Orders.Count > 0 && open.Contains(order);
    }

    public void Add(Order order)
    {
        lock (gate)
            Write([.. Orders, order]);
    }

    public void Remove(string[] serials)
    {
        HashSet<string> removed = [.. serials];
        lock (gate)
            Write([.. Orders.Where(order => !removed.Contains(order.Serial))]);
    }

    private List<Order> Orders
    {
        get
        {
            if (orders is null)
            {
                orders = [.. (storage.Read(SdkFiles.Orders) ?? "")
                    .Split('\n', StringSplitOptions.TrimEntries)
                    .Select(line => line.Split(' ', 2))
                    .Where(cells => cells.Length == 2)
                    .Select(cells => new Order(cells[0], cells[1]))];
                open = [.. orders];
            }

            return orders;
        }
    }

    // The file first: should it fail, the book in memory still says what the file does.
    private void Write(List<Order> written)
    {
        storage.Write(SdkFiles.Orders, string.Concat(written.Select(order => $"{order.Serial} {order.ProductId}\n")));
        (orders, open) = (written, [.. written]);
    }
}
