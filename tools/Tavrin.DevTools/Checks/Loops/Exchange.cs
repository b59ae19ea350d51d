namespace Tavrin.DevTools;

/// <summary>
/// A trade that the player can make again and again: what it takes and, on average, what it gives, by good.
/// A good is named as in "item 3" or "material 1".
/// </summary>
public sealed record Exchange(string Name, IReadOnlyDictionary<string, double> Takes, IReadOnlyDictionary<string, double> Gives)
{
    /// <summary>What the trade leaves the player with, more or less, of each good it touches.</summary>
    public double Net(string good) => Gives.GetValueOrDefault(good) - Takes.GetValueOrDefault(good);

    public IEnumerable<string> Goods => Takes.Keys.Union(Gives.Keys);
}
