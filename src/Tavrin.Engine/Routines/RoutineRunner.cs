/*
 * Runs a new routine at once up to its first wait and lists it if unfinished; Resume drives that
 * list once per call and then drops what has ended.
 */
namespace Tavrin.Engine;

/// <summary>Resumes every waiting routine once a step, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Waiting = [];

    public static Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (owner is { Object.ActiveInHierarchy: false })
        {
            Log.Error($"A routine cannot start on the inactive {owner}.");
            routine.Stop();
            return routine;
        }

        owner?.Object.Adopt(routine);
        routine.Advance();
        if (!routine.IsDone)
            Waiting.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // The count is fixed beforehand, as routines added during the pass have already run in
        // this step.
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].Resume();
        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    public static void StopAll()
    {
        // The count is read anew, so unfinished routines that a finally block starts here are
        // stopped too.
        for (int i = 0; i < Waiting.Count; i++)
            Waiting[i].Stop();
        Waiting.Clear();
    }
}
