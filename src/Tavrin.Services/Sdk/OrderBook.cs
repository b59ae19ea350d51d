namespace Tavrin.Services;

/// <summary>The orders that are not yet known to be in the saved game, a line each.</summary>
internal sealed class OrderBook(IStorage storage)
{
    public IEnumerable<Order> Read() => (storage.Read(SdkFiles.Orders) ?? "")
        .Split('\n', StringSplitOptions.TrimEntries)
        .Select(line => line.Split(' ', 2))
        .Where(cells => cells.Length == 2)
        .Select(cells => new Order(cells[0], cells[1]));

    public void Add(Order order) => Write(Read().Append(order));

    public void Remove(string[] serials) => Write(Read().Where(order => !serials.Contains(order.Serial)));

    private void Write(IEnumerable<Order> orders) =>
        storage.Write(SdkFiles.Orders, string.Concat(orders.Select(order => $"{order.Serial} {order.ProductId}\n")));
}
