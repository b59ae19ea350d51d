namespace Tavrin.Game;

/// <summary>The forklift holds a job.</summary>
public sealed class ForkliftCheckStack : ConditionTask<Forklift>
{
    /// <summary>A graph may name one, but the job alone decides.</summary>
    public BoxStacker? stacker;

    protected override bool OnCheck() => agent.HasConfiguration;
}
