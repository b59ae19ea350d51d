/*
 * Runs graphs of small jobs and compares the notes they leave. Own puts a graph on a new object,
 * and Job makes an action that notes its name when it starts and again when its time is up. All
 * jobs of a test write to the same list, so its order shows which ran, restarted or were cut off.
 */
namespace Tavrin.Engine.Tests;

public sealed class GraphTests : WorldTest
{
    private readonly List<string> notes = [];

    [Fact]
    public void MachinesRunSideBySideAndWaitForTheirConditions()
    {
        bool open = false;
        Own(graph =>
        {
            graph.Loop(Job("slow", 10f));
            graph.Loop(new Asks(() => open), Job("quick", 0.4f));
        });
        Run(1);
        Assert.Equal(["slow"], notes);

        // The 0.6 seconds cover one quick job of 0.4 and the start of its next round, while slow
        // keeps waiting beside it.
        open = true;
        Run(0.6);
        Assert.Equal(["slow", "quick", "quick done", "quick"], notes);
    }

    [Fact]
    public void DeactivationStopsRoutinesAndActivationStartsAfresh()
    {
        GraphOwner owner = Own(graph => graph.Loop(Job("out", 0.1f), Job("back", 1f)));
        Run(0.5);
        owner.Object.Active = false;
        // Two seconds would be enough to finish back, so the missing "back done" shows that its
        // routine was dropped. Activation then begins with out, not where the loop had stopped.
        Run(2);
        owner.Object.Active = true;
        Step();

        Assert.Equal(["out", "out done", "back", "out"], notes);
    }

    [Fact]
    public void AManualOwnerRunsOnlyWhenTickedAndCanBeInterrupted()
    {
        GraphOwner owner = Own(graph => graph.Run(graph.State(Job("long", 9f))
            .Interrupt(graph.State(Job("alarm", 9f)), new Asks(() => graph.Variable<bool>("fire").Value))));
        // Set before the first step, so that no step has run the graph yet.
        owner.IsManual = true;
        Step(5);
        Assert.Empty(notes);

        owner.Tick();
        owner.Blackboard.Set("fire", true);
        owner.Tick();
        Assert.Equal(["long", "alarm"], notes);
        // The alarm has replaced the long job and does not run beside it.
        Assert.Single(owner.RunningActions);
    }

    private static GraphOwner Own(Action<GraphBuilder> describe) =>
        SceneObject.Spawn("owner").Add(new GraphOwner { Graph = new Graph("test", describe) });

    private Works Job(string name, float seconds) => new(notes, name, seconds);

    private sealed class Asks(Func<bool> question) : ConditionTask
    {
        protected override bool OnCheck() => question();
    }

    private sealed class Works(List<string> notes, string name, float seconds) : ActionTask
    {
        protected override void OnExecute() => StartRoutine(Work());

        private IEnumerator Work()
        {
            notes.Add(name);
            yield return Wait.Seconds(seconds);
            notes.Add($"{name} done");
            // A routine that is stopped during the wait gets neither to its second note nor to
            // this call.
            EndAction();
        }
    }
}
