/*
 * Checks the lifetime of plain managers, scene-bound managers and singletons. Using Instance
 * creates or finds an object and, for managers, enrols it with Managers, which passes on updates
 * once its own Init has run. The nested managers write their hooks to a shared Journal, and Drain
 * returns and empties it, so each assertion covers what happened since the one before.
 */
namespace Tavrin.Framework.Tests;

public sealed class ManagersTests : WorldTest
{
    [Fact]
    public void PlainManagersRunInOrderOfFirstUseAndEndInReverse()
    {
        Outer outer = Outer.Instance;
        // Updating before Init reaches no manager: the journal holds just the two Init notes made
        // on first use.
        Managers.Instance.Update();
        Assert.Equal("Outer.Init Inner.Init", Journal.Drain());

        Managers.Instance.Init();
        Managers.Instance.Update();
        Managers.Instance.Destory();
        // Outer was used first, so it updates first and ends last, while the Inner it relies on
        // ends before it.
        Assert.Equal("Outer.Update Inner.Update Inner.End Outer.End", Journal.Drain());

        // Teardown forgets the old instances. A new Outer is built and again gets no updates until
        // Managers is initialised anew.
        Assert.NotSame(outer, Outer.Instance);
        Managers.Instance.Update();
        Managers.Instance.Init();
        Managers.Instance.Update();
        Assert.Equal("Outer.Init Inner.Init Outer.Update Inner.Update", Journal.Drain());
    }

    [Fact]
    public void ASceneManagerIsDrivenFromItsFirstUseUntilItIsDestroyed()
    {
        Managers.Instance.Init();
        Placed first = SceneObject.Spawn("First").Add<Placed>();
        Placed second = SceneObject.Spawn("Second").Add<Placed>();
        Managers.Instance.Update();
        // Being in the scene is not enough; a manager is driven only after someone asks for its
        // Instance.
        Assert.Equal("", Journal.Drain());

        Assert.Same(first, Placed.Instance);
        // The second use must not enrol it again, or the journal would show two updates.
        Assert.Same(first, Placed.Instance);
        Managers.Instance.Update();
        Assert.Equal("First.Init First.Update", Journal.Drain());

        first.Object.Destroy();
        second.Object.Destroy();
        Step();
        // With both placed managers gone, Instance makes a new object named after the type. Step
        // comes first so that the destruction has taken effect.
        Assert.Equal(nameof(Placed), Placed.Instance.Object.Name);
        Managers.Instance.Update();
        Assert.Equal("Placed.Init Placed.Update", Journal.Drain());
    }

    [Fact]
    public void ASceneSingletonIsTheFirstCreatedThenOneFoundThenANewOne()
    {
        Lone first = SceneObject.Spawn("First").Add<Lone>();
        Lone second = SceneObject.Spawn("Second").Add<Lone>();
        // Round one destroys the first instance, so round two must find the second one already in
        // the scene.
        foreach (Lone expected in new[] { first, second })
        {
            Assert.Same(expected, Lone.Instance);
            expected.Object.Destroy();
            Step();
        }

        Assert.Equal(nameof(Lone), Lone.Instance.Object.Name);
    }

    [Fact]
    public void NoInstanceOutlivesItsWorld()
    {
        // Touches five kinds of instance, creating those that do not exist yet, so the call after
        // the restart gathers the new world's set.
        static object[] All() => [Managers.Instance, Journal.Instance, Outer.Instance, Placed.Instance, Lone.Instance];
        object[] before = All();

        World.Stop();
        World.Start(new WorldSetup());

        Assert.Empty(All().Intersect(before));
    }

    [Fact]
    public void AKeptObjectSurvivesTheNextScene()
    {
        var kept = new SceneObject("Kept");
        var plain = new SceneObject("Plain");
        kept.Add<DoNotDestroyObj>();
        // The factories hand over the objects built above, which lets the test hold references to
        // them across both loads.
        Catalog.AddScene("First", () => [kept, plain]).AddScene("Second", () => []);

        Scenes.Load("First");
        Scenes.Load("Second");

        Assert.True(kept.ActiveInHierarchy);
        Assert.False(plain.IsAlive());
    }

    private sealed class Journal : Singleton<Journal>
    {
        private readonly List<string> lines = [];

        public static void Note(string line) => Instance.lines.Add(line);

        public static string Drain()
        {
            string text = string.Join(' ', Instance.lines);
            Instance.lines.Clear();
            return text;
        }
    }

    private abstract class Noting<T> : Manager<T>
        where T : Noting<T>, new()
    {
        public override void OnInit() => Journal.Note($"{typeof(T).Name}.Init");

        public override void OnUpdate() => Journal.Note($"{typeof(T).Name}.Update");

        public override void OnDestoy() => Journal.Note($"{typeof(T).Name}.End");
    }

    private sealed class Inner : Noting<Inner>;

    private sealed class Outer : Noting<Outer>
    {
        private Inner? inner;

        public override void OnInit()
        {
            base.OnInit();
            // Instance must already be set while OnInit runs, or a manager that refers to itself
            // there would start a second one.
            Assert.Same(this, Instance);
            inner = Inner.Instance;
        }

        public override void OnDestoy()
        {
            base.OnDestoy();
            // Inner has ended by now but must still be reachable as the same object, not be
            // created again in the middle of teardown.
            Assert.Same(inner, Inner.Instance);
        }
    }

    private sealed class Placed : MonoManager<Placed>
    {
        public override void OnInit() => Journal.Note($"{Object.Name}.Init");

        public override void OnUpdate() => Journal.Note($"{Object.Name}.Update");
    }

    private sealed class Lone : MonoSingleton<Lone>;
}
