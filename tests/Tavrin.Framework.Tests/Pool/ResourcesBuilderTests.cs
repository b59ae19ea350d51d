/*
 * Exercises a pool of scene objects built from templates, and the timed effects that draw on it,
 * in a world which the test moves on step by step. The constructor registers one template under
 * the Spark path, and the tests take or request instances of it, hand them back and look at the
 * scene again after a Step. Recycled instances stay alive but out of sight, so the tests tell
 * reuse from a new object by comparing references.
 */
namespace Tavrin.Framework.Tests;

public sealed class ResourcesBuilderTests : WorldTest
{
    private const string Spark = "Effects/Spark";

    public ResourcesBuilderTests() => Catalog.AddTemplate(Spark, () => new SceneObject("Spark"));

    private static ResourcesBuilder Builder => ResourcesBuilder.Instance;

    [Fact]
    public void InstancesComeInactiveAndAreParkedForTheirNextUseWhileStrangersAreDestroyed()
    {
        SceneObject stranger = SceneObject.Spawn("Stranger");
        stranger.Transform.LocalScale = new Vector3(3f);
        SceneObject spark = Builder.Take(Spark)!;
        Assert.False(spark.Active);
        // Under a parent of scale 3 the spark's world scale is 3 as well, so the later check for a
        // scale of one shows that recycling moved it out from there.
        spark.Transform.SetParent(stranger.Transform, keepWorld: false);
        spark.Active = true;

        // The spark is still a child of the stranger here, so it has to go back to the pool before
        // the stranger is destroyed.
        Builder.Recycle(spark);
        Builder.Recycle(stranger);
        Step();

        Assert.False(stranger.IsAlive());
        Assert.Equal((false, Spark), (spark.Active, spark.Transform.Parent!.Object.Name));
        Assert.Equal(Vector3.One, spark.Transform.WorldScale);
        Assert.Same(spark, Builder.Take(Spark));

        Builder.Destroy(spark);
        Step();
        Assert.False(spark.IsAlive());
    }

    [Fact]
    public void RequestsAreServedInOrderWithinTheBudgetOfEachStep()
    {
        List<string> served = [];
        void Slow(SceneObject? instance, object[] args)
        {
            served.Add($"{Time.Step}:{args[0]}:{instance?.Name}");
            // Each callback uses up 0.06 s of the test clock. Step 1 serves a and c, reaching 0.12
            // s, and leaves d to step 2. The cancelled b is never served, and the missing c still
            // gets its callback, with a null instance.
            TestClock.Skip(TimeSpan.FromSeconds(0.06));
        }

        Builder.GetRequest(Spark, Slow, "a");
        uint cancelled = Builder.GetRequest(Spark, Slow, "b");
        Builder.GetRequest("Nothing", Slow, "c");
        Builder.GetRequest(Spark, Slow, "d");
        Builder.CanceRequest(cancelled);
        Step(3);

        Assert.Equal(["1:a:Spark", "1:c:", "2:d:Spark"], served);
        ExpectError("Nothing 资源不存在!");
    }

    [Fact]
    public void EffectsShowInTheirPlaceUntilTheirTimeIsUp()
    {
        Transform holder = SceneObject.Spawn("Holder").Transform;
        holder.SetPositionAndRotation(new(1f, 2f, 3f), Rotations.Yaw(90f));
        holder.LocalScale = new Vector3(2f);
        EffectHelp.Instance.PlayEffect(Spark, holder, 2f);
        EffectHelp.Instance.PlayEffect(Spark, Vector3.UnitX, Vector3.UnitY, 2f);

        // Two seconds last 120 steps, so both effects still show after 119 and are gone one step
        // later.
        Step(119);
        Transform held = Assert.Single(holder.Children);
        Transform free = Assert.Single(Showing(), spark => spark != held);
        Assert.Equal((holder.Position, Vector3.One), (held.Position, held.LocalScale));
        Assert.True(Vector3.Distance(Vector3.UnitX, held.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitY, free.Right) < 1e-4f);

        Step();
        Assert.Empty(Showing());
        EffectHelp.Instance.PlayEffect(Spark, Vector3.UnitZ, 1f);
        // Both effects are parked by now, and the one played second is handed out again. It was
        // turned towards Y before, so the identity rotation shows that no old pose remains.
        Assert.Same(free, Assert.Single(Showing()));
        Assert.Equal((Vector3.UnitZ, Quaternion.Identity), (free.Position, free.Rotation));
    }

    [Fact]
    public void AMissingEffectAndOneDestroyedEarlyAreReported()
    {
        EffectHelp.Instance.PlayEffect("Nothing", Vector3.Zero, 1f);
        EffectHelp.Instance.PlayEffect(Spark, Vector3.Zero, 1f);
        // Destroyed before its second is up, the effect is missing when its time ends, which is
        // reported with its path.
        Assert.Single(Showing()).Object.Destroy();
        Run(1);

        ExpectError("Nothing 资源不存在!");
        ExpectError("Nothing 不存在！");
        ExpectError($"异常销毁{Spark}");
    }

    /// <summary>
    /// Parked sparks are alive but not found by this search, so an empty list means that none is on
    /// show.
    /// </summary>
    private static List<Transform> Showing() => Scenes.FindAll<Transform>().FindAll(node => node.Object.Name == "Spark");
}
