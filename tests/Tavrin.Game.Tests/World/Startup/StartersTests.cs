/*
 * Checks that Starters.InOrder puts a run with a low RunSort first, then the managers it knows in
 * their fixed order, and a type it does not know last.
 */
namespace Tavrin.Game.Tests;

public sealed class StartersTests
{
    [Fact]
    public void PriorityComesFirstAndThenTheFixedOrder()
    {
        IRun[] runs = [new Stranger(), new FactoryManager(), new BuildingManager(), new FacilityInstanceManager(), new Early()];

        // The input is exactly backwards, so every neighbouring pair has to change places.
        Assert.Equal(runs.Reverse(), Starters.InOrder(runs));
    }

    // These have no Instance, so the worlds of other tests pass them over.
    private class Stranger : IRun
    {
        public void Run()
        {
        }
    }

    private sealed class FactoryManager : Stranger;

    private sealed class BuildingManager : Stranger;

    private sealed class FacilityInstanceManager : Stranger;

    private sealed class Early : IRun
    {
        [RunSort(-1)]
        void IRun.Run()
        {
        }
    }
}
