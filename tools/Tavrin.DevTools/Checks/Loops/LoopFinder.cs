namespace Tavrin.DevTools;

/// <summary>
/// Looks for a mix of trades that, made often enough in the right proportions, ends with more of some good and less
/// of none. Such a mix is what a player would repeat for ever: a loop that gains.
/// </summary>
public static class LoopFinder
{
    private const double Tolerance = 1e-9;

    /// <summary>The trades of a gaining mix, with how often each is made in it; empty when there is none.</summary>
    /// <remarks>
    /// Finds the mix that gains most, with the goods each scaled to their largest amount in any trade, among mixes of
    /// at most one trade in all, that lose nothing. Anything above nothing gained is a loop.
    /// </remarks>
    public static IReadOnlyList<(Exchange Trade, double Share)> Find(IReadOnlyList<Exchange> trades)
    {
        string[] goods = [.. trades.SelectMany(trade => trade.Goods).Distinct().Order(StringComparer.Ordinal)];
        Dictionary<string, double> scale = goods.ToDictionary(
            good => good, good => trades.Max(trade => Math.Abs(trade.Net(good))) is > 0 and var most ? most : 1);

        // Each good: what the mix loses of it may not be above nothing. Then: the shares add up to at most one.
        double[,] rows = new double[goods.Length + 1, trades.Count];
        double[] limits = new double[goods.Length + 1];
        double[] gains = new double[trades.Count];
        for (int t = 0; t < trades.Count; t++)
        {
            for (int g = 0; g < goods.Length; g++)
            {
                double net = trades[t].Net(goods[g]) / scale[goods[g]];
                rows[g, t] = -net;
                gains[t] += net;
            }

            rows[goods.Length, t] = 1;
        }

        limits[goods.Length] = 1;
        double[] shares = Simplex.Maximise(gains, rows, limits, out double most);
        return most <= Tolerance
            ? []
            : [.. trades.Index().Where(entry => shares[entry.Index] > Tolerance)
                .Select(entry => (entry.Item, shares[entry.Index]))];
    }
}
