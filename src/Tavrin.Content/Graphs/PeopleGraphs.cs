/*
 * Builds the behaviour graphs of three kinds of people. Hired is a state machine that returns to
 * work after each break, while Staff and Stroller simply loop over two tasks.
 */
namespace Tavrin.Content;

/// <summary>How the people of the plant spend their days.</summary>
public static class PeopleGraphs
{
    private static readonly Vector2 BetweenGestures = new(4f, 8f);

    /// <summary>A shift, then a break: in the staff house if there is a place there, or else on the spot.</summary>
    public static Graph Hired { get; } = new(nameof(Hired), graph =>
    {
        // The work task and the conditions for a break share this one variable, so they all speak
        // of the same space.
        Parameter<WorkerSpace> room = graph.Variable<WorkerSpace>(nameof(room));
        GraphState work = graph.State(new WorkerWork
        {
            aniNames = [PeopleClips.Work, PeopleClips.Inspect, PeopleClips.Point],
            repairAni = PeopleClips.Repair,
            selectWorkerSpace = room,
        });
        RestAt(Interaction.DiningTable, Break<WorkerPlay2>(PeopleClips.Eat));
        RestAt(Interaction.Sofa, Break<WorkerPlay2>(PeopleClips.Sit));
        RestAt(Interaction.TableFootball, Break<WorkerPlay2>(PeopleClips.Play));
        RestAt(Interaction.Washbasin, new WorkerPlay { aniName = PeopleClips.Wash });
        // Has no condition, and so is the fallback; keep it after the conditional breaks.
        work.Then(graph.State(Break<WorkerIdle2>(PeopleClips.Rest)).Then(work));
        graph.Run(work);

        // Then hands back the state it was called on, so the inner call yields the rest state,
        // already wired back to work.
        void RestAt(Interaction kind, ActionTask rest) =>
            work.Then(graph.State(rest).Then(work), new PlayCondition { workerSpace = room, types = [kind] });
    });

    public static Graph Staff { get; } =
        new(nameof(Staff), graph => graph.Loop(new FacilityWorkerWork(), new FacilityWorkerRest()));

    public static Graph Stroller { get; } =
        new(nameof(Stroller), graph => graph.Loop(new BGWorkerWandering(), new BGWorkerIdle()));

    private static T Break<T>(string state)
        where T : WorkerBreak, new() =>
        new() { aniName = state, triggerName = PeopleClips.Gesture, randomInterval = BetweenGestures };
}
