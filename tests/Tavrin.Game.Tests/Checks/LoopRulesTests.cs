using Tavrin.DevTools;
using static Tavrin.Game.Tests.SmallGame;

namespace Tavrin.Game.Tests;

public sealed class LoopRulesTests
{
    // Trades as in "2 a > 1 b": what is taken, then what is given, each as amount-good pairs.
    public static TheoryData<string[], bool> Markets => new()
    {
        { ["1 a > 2 a"], true },
        { ["1 a > 1 b", "1 b > 1 a"], false },
        { ["2 a > 1 b", "1 b > 3 a"], true },
        { ["2 a > 1 b", "1 b > 2 a"], false },
        { ["1 m > 100 gold"], false },
        { ["1 m > 100 gold", "1 gold > 1 m"], true },

        // Two goods for one: a round that gives back both in full gains only if it gives more of one.
        { ["1 a 1 b > 2 c", "1 c > 1 a", "1 c > 1 b"], false },
        { ["1 a 1 b > 2 c", "1 c > 1 a", "1 c > 1.1 b"], true },

        // A round through three goods, each of whose trades loses on its own terms.
        { ["3 a > 1 b", "2 b > 1 c", "1 c > 7 a"], true },
        { ["3 a > 1 b", "2 b > 1 c", "1 c > 6 a"], false },
    };

    [Theory]
    [MemberData(nameof(Markets))]
    public void ALoopThatGainsIsFound(string[] market, bool gains)
    {
        Exchange[] trades = [.. market.Select(Parse)];
        IReadOnlyList<(Exchange Trade, double Share)> loop = LoopFinder.Find(trades);
        Assert.Equal(gains, loop.Count > 0);
        foreach (string good in trades.SelectMany(trade => trade.Goods).Distinct())
            Assert.True(loop.Sum(entry => entry.Share * entry.Trade.Net(good)) >= -1e-9, $"the loop loses {good}");
    }

    [Theory]
    [InlineData("materialID=0,saleItems=5 1,award=5 2", true)]
    [InlineData("materialID=0,saleItems=5 2,award=5 1", false)]
    [InlineData("materialID=1,sellNum=1,award=5 2", false)]
    public void AnOrderThatGivesBackMoreThanItTakesIsRefused(string cells, bool refused)
    {
        var game = new SmallGame();
        game.Set(typeof(SaleOrderConfig), 1, cells);
        List<string> problems = Checker.Check(game.CreateSetup(), [new LoopRules()]);
        Assert.Equal(refused, problems.Exists(problem => problem.Contains("order 1") && problem.Contains("item 5")));
        Assert.DoesNotContain(problems, problem => problem.Contains("could not finish"));
    }

    private static Exchange Parse(string trade)
    {
        string[] sides = trade.Split('>');
        return new Exchange(trade, Side(sides[0]), Side(sides[1]));

        static Dictionary<string, double> Side(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Chunk(2).ToDictionary(pair => pair[1], pair => double.Parse(pair[0], System.Globalization.CultureInfo.InvariantCulture));
    }
}
