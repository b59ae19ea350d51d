namespace Tavrin.Game;

/// <summary>The worker has been given a place at furniture of one of some kinds.</summary>
public sealed class PlayCondition : ConditionTask
{
    public Parameter<WorkerSpace> workerSpace = new();
    public Interaction[]? types;

    protected override bool OnCheck() =>
        workerSpace.Value is { } space && types is not null && Array.IndexOf(types, space.Interaction) >= 0;
}
