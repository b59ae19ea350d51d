/*
 * Checks when routines run, wait and end. Note stamps each event with the current step, so the
 * expected lists fix both the order and the exact timing; half a second is 30 steps.
 */
namespace Tavrin.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<string> notes = [];

    [Fact]
    public void NestingCostsNoStepAndWaitsAreExact()
    {
        Routine.Start(Outer());
        Run(2);
        // Starting runs up to the first wait at once, in step 0. Whether nested directly or
        // started on its own, an inner routine begins and ends in the same step as the outer one
        // moves on.
        Assert.Equal(["outer@0", "inner@0", "inner done@30", "inner@30", "inner done@60", "outer done@60"], notes);

        IEnumerator Outer()
        {
            Note("outer");
            yield return Inner();
            yield return Routine.Start(Inner());
            Note("outer done");
        }
    }

    [Fact]
    public void StoppingTheObjectStopsWhatItsRoutineWaitsOn()
    {
        Transform owner = SceneObject.Spawn("owner").Transform;
        Routine routine = owner.StartRoutine(Outer());
        Step();
        // The inner routine was not started by the owner, yet it must stop too: "inner done" never
        // appears, although the run outlasts its wait. Activating again does not revive it.
        owner.Object.Active = false;
        owner.Object.Active = true;
        Run(1);

        Assert.True(routine.IsDone);
        Assert.Equal(["inner@0", "cleaned@1"], notes);

        IEnumerator Outer()
        {
            try
            {
                yield return Routine.Start(Inner());
            }
            finally
            {
                // Stopping a routine also runs its finally blocks, here in step 1.
                Note("cleaned");
            }
        }
    }

    [Fact]
    public void ARoutineMayEndItselfByThrowingOrByDeactivatingItsObject()
    {
        Transform owner = SceneObject.Spawn("owner").Transform;
        owner.StartRoutine(Doing(() => owner.Object.Active = false));
        Routine.Start(Doing(() => throw new InvalidOperationException("boom")));
        Routine.Start(Doing(() => { }));
        Step(3);

        ExpectError("boom");
        // The actions run in step 1, and only the routine that neither threw nor lost its object
        // reaches step 2.
        Assert.Equal(["went on@2"], notes);

        IEnumerator Doing(Action action)
        {
            yield return null;
            action();
            yield return null;
            Note("went on");
        }
    }

    private IEnumerator Inner()
    {
        Note("inner");
        yield return Wait.Seconds(0.5f);
        Note("inner done");
    }

    private void Note(string text) => notes.Add($"{text}@{Time.Step}");
}
