using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>An hour of a spendthrift, and of a random tapper, from a fresh install: the game takes it and plays on.</summary>
public sealed class ChaosPlayerTests
{
    [Theory]
    [InlineData("spendthrift", 4)]
    [InlineData("tapper", 4)]
    public void AnHourOfCarelessPlayLeavesAGameThatGoesOn(string player, int seed)
    {
        (Chaos played, int gained, List<string> problems) = ChaosVerb.Play(player, minutes: 60, seed);
        Assert.Empty(problems);
        Assert.True(played.Done > 0, $"the {player} made no move");
        if (played is Spendthrift)
            Assert.True(gained > 0, "the spendthrift bought nothing");
    }
}
