namespace Tavrin.DevTools;

/// <summary>
/// No round of selling, supplying, redeeming, drawing and filling orders ends, on average, with more of something
/// and less of nothing.
/// </summary>
public sealed class LoopRules : ContentRules
{
    protected override void Check()
    {
        IReadOnlyList<(Exchange Trade, double Share)> loop = LoopFinder.Find(Trades.All());
        if (loop.Count == 0)
            return;

        string mix = string.Join(", ", loop.Select(entry => $"{entry.Share:0.###} x {entry.Trade.Name}"));
        string[] gained = [.. loop.SelectMany(entry => entry.Trade.Goods).Distinct()
            .Where(good => loop.Sum(entry => entry.Share * entry.Trade.Net(good)) > 1e-9)];
        Require(false, "trades", $"{mix} gains {string.Join(", ", gained)} and costs nothing");
    }
}
