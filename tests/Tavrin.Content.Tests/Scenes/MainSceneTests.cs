/*
 * Plays the same work twice from one seed and once from another, then compares the path and world
 * matrix of every transform, inactive ones included; equal seeds must give equal lists, order
 * included.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MainSceneTests
{
    [Fact]
    public void OneSeedGivesOneState()
    {
        List<(string, Matrix4x4)> first = StateAtWork(seed: 7);

        Assert.Equal(first, StateAtWork(seed: 7));
        Assert.NotEqual(first, StateAtWork(seed: 8));
    }

    private static List<(string, Matrix4x4)> StateAtWork(int seed)
    {
        using var driver = new Driver(GameContent.CreateSetup() with { Seed = seed });
        driver.SetToWork();
        driver.Run(30);
        return [.. Scenes.FindAll<Transform>(includeInactive: true)
            .Select(node => (node.Object.Path, node.LocalToWorld))];
    }
}
