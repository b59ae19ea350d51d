/*
 * Checks two pools: ObjectPool for plain objects and UObjectPool for clones of a scene template.
 * The tests take objects, return them, sometimes twice or after destroying them, and compare
 * identities, counts and callback order. Misuse is expected to be logged and otherwise to leave
 * the pool as it was.
 */
namespace Tavrin.Framework.Tests;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void AnElementReleasedTwiceIsHandedOutOnlyOnce()
    {
        // The first callback runs on Get and the second on Release, so a list in use holds exactly
        // one 1.
        var pool = new ObjectPool<List<int>>(list => list.Add(1), list => list.Clear());
        (List<int> first, List<int> second) = (pool.Get(), pool.Get());
        pool.Release(first);
        pool.Release(second);
        pool.Release(first);
        ExpectError("already released");
        Assert.Equal((2, 0, 2), (pool.countAll, pool.countActive, pool.countInactive));

        // Two lists are free, so the third must be new. Had the double release counted, the first
        // list would come out twice.
        List<int>[] taken = [pool.Get(), pool.Get(), pool.Get()];

        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, list => Assert.Equal([1], list));
        pool.Release(first);
        Assert.Equal((3, 2, 1), (pool.countAll, pool.countActive, pool.countInactive));
    }

    [Fact]
    public void ClonesStandBesideTheirTemplateAndAreReusedOldestFirst()
    {
        Transform list = SceneObject.Spawn("List").Transform;
        SceneObject row = SceneObject.Spawn("Row", list);
        row.Add(new Mark { number = 1 });
        string calls = "";
        var pool = new UObjectPool<Mark>
        {
            Builded = _ => calls += "b",
            Spawned = _ => calls += "s",
            Recycled = _ => calls += "r",
        };
        // The row carries two marks and the second is the template, so clones must find the mark
        // numbered 2. One clone is built in advance.
        pool.CreatePool(row.Add(new Mark { number = 2 }), 1);

        (Mark first, Mark second) = (pool.Spawn(), pool.Spawn());
        Assert.True(pool.Recycle(second) && pool.Recycle(first));
        Assert.False(pool.Recycle(first));
        pool.CreatePool(first, 5);

        // The second clone was returned first, so it leaves first.
        Assert.Same(second, pool.Spawn());
        // The calls read: b for the advance clone, s, then b and s for the second, two recycles
        // and a last spawn. The refused recycle adds nothing.
        Assert.Equal((2, list, "bsbsrrs"), (first.number, first.Transform.Parent, calls));
        ExpectError("Row not belong to pool!");
        ExpectError("Row has already been created!");
    }

    [Fact]
    public void DestroyedClonesAreNeverHandedOutAndOnlyForceTakesThoseInUse()
    {
        var pool = new UObjectPool<SceneObject>();
        pool.CreatePool(new SceneObject("Crate"));
        (SceneObject lost, SceneObject free) = (pool.Spawn(), pool.Spawn());
        pool.Recycle(lost);
        lost.Destroy();
        // The only free clone has been destroyed, so the pool must pass over it and build another.
        SceneObject used = pool.Spawn();
        pool.Recycle(free);

        pool.Destroy(force: false);
        Step();
        // Without force the idle clone goes and the one in use stays.
        Assert.Equal((false, true), (free.IsAlive(), used.IsAlive()));

        pool.Destroy(force: true);
        Step();
        Assert.False(used.IsAlive());
        // The template outlives the forced clearing, so the pool can still build clones.
        Assert.True(pool.Spawn().IsAlive());
    }

    private sealed class Mark : Component
    {
        public int number;
    }
}
