/*
 * Checks the order of component hooks, scene loading and unloading, reparenting and log delivery.
 * Probe components report each hook through a callback into the shared calls list, and Expect
 * compares that list and empties it, so each expectation covers only what happened since the last
 * one.
 */
namespace Tavrin.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndOnlyOnLiveObjects()
    {
        SceneObject a = Probed("a").With(Probed("b"));
        // Objects outside a scene get no hooks, not even when a step passes.
        Step();
        Assert.Empty(calls);

        Scenes.Active.Add(a);
        // Creating and enabling happen within Add, one object after the other, whereas starting
        // waits for the next step.
        Expect("a created", "a enabled", "b created", "b enabled");
        Step();
        Expect("a started", "b started", "a update", "b update", "a late", "b late");

        a.Active = false;
        Step();
        a.Active = true;
        // The step while inactive brings no updates, and enabling again does not start a component
        // twice.
        Expect("a disabled", "b disabled", "a enabled", "b enabled");

        a.Destroy();
        // Destroying only marks the object. It lives through the next step's updates and is
        // disabled and destroyed at that step's end.
        Assert.True(a.IsAlive() && a.IsDoomed);
        Step();
        Expect("a update", "b update", "a late", "b late", "a disabled", "b disabled", "a destroyed", "b destroyed");
        Assert.False(a.IsAlive() || a.Transform.Children[0].IsAlive());
    }

    [Fact]
    public void AThrowingOrVanishingComponentDoesNotDisturbTheOthers()
    {
        SceneObject[] all = [Probed("a"), Probed("b"), Probed("c")];
        Scenes.Active.Add(all);
        all[0].Require<Probe>().onUpdate = () =>
        {
            // Switched off before its turn in the same step, so b must not update even once, while
            // c still updates in all three.
            all[1].Active = false;
            throw new InvalidOperationException("boom");
        };

        Step(3);
        ExpectError("boom");
        Assert.DoesNotContain("b update", calls);
        Assert.Equal(3, calls.Count(call => call == "c update"));
    }

    [Fact]
    public void AHeldSceneWaitsAndAMovedRootOutlivesItsScene()
    {
        Catalog.AddScene("First", () => [Probed("stays"), Probed("goes")]).AddScene("Second", () => [Probed("new")]);
        Scene first = Scenes.Load("First");
        SceneLoad load = Scenes.LoadAsync("Second", additive: true);
        // Holds the load back: five steps pass and nothing of the second scene is created.
        load.AllowActivation = false;
        Step(5);
        Assert.DoesNotContain("new created", calls);

        load.AllowActivation = true;
        Step();
        // Moves "stays" out of the first scene before that unloads, so only "goes" is taken down
        // with it.
        load.Scene!.Add(first.Roots[0]);
        Wait unload = Scenes.UnloadAsync(first);
        Step();

        Assert.True(unload.IsDone);
        Assert.Same(load.Scene, Scenes.Active);
        Assert.Equal(["new", "stays"], Scenes.FindAll<Probe>().Select(probe => probe.Object.Name));
        Assert.DoesNotContain("stays disabled", calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        Transform parent = SceneObject.Spawn("parent").Transform;
        parent.SetPositionAndRotation(new(1, 2, 3), Rotations.Yaw(90));
        parent.LocalScale = new(2);
        Transform child = SceneObject.Spawn("child").Transform;
        child.Position = new(5, 2, 3);

        child.SetParent(parent);
        // The child is 4 units along X from the parent. Halved by the scale of 2 and turned back
        // by 90 degrees, that is 2 along local Z.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.Forward) < 1e-4f);

        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new(5, 3, 3), child.Position) < 1e-4f);
    }

    [Fact]
    public void LogListenersRunOnTheMainThreadAndDoNotLoop()
    {
        Log.Logged += entry =>
        {
            calls.Add($"{entry.Message} {MainThread.IsCurrent}");
            // Logging inside a listener must not call the listener again; the second step below
            // gives an echo time to show up.
            Log.Info("echo");
        };
        var thread = new Thread(() => Log.Info("far"));
        thread.Start();
        thread.Join();
        // The message waits for a step, because listeners run on the main thread and not on the
        // one that logged.
        Assert.Empty(calls);

        Step(2);
        Expect("far True");
    }

    private SceneObject Probed(string name)
    {
        var obj = new SceneObject(name);
        // The callback is set before the object enters a scene, as OnCreated already calls it.
        obj.Add(new Probe { note = hook => calls.Add($"{name} {hook}") });
        return obj;
    }

    private void Expect(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    private sealed class Probe : Component
    {
        public Action<string> note = null!;
        public Action? onUpdate;

        protected override void OnCreated() => note("created");

        protected override void OnEnabled() => note("enabled");

        protected override void OnStarted() => note("started");

        protected override void Update()
        {
            note("update");
            onUpdate?.Invoke();
        }

        protected override void LateUpdate() => note("late");

        protected override void OnDisabled() => note("disabled");

        protected override void OnDestroyed() => note("destroyed");
    }
}
