namespace Tavrin.Engine;

/// <summary>A leaf of a behaviour graph, working on an agent: a component of the object that the graph runs on.</summary>
public abstract class GraphTask
{
    /// <summary>Found on the owner's object by <see cref="agentType"/>, unless the graph names another.</summary>
    public Component? Agent { get; set; }

    /// <summary>The kind of agent the task needs, if any.</summary>
    public virtual Type? agentType => null;

    protected GraphOwner Owner { get; private set; } = null!;

    protected Blackboard Blackboard => Owner.Blackboard;

    /// <summary>Once, before the first use. An answer is the reason why the task cannot work, and is logged.</summary>
    protected virtual string? OnInit() => null;

    private protected void Attach(GraphOwner owner)
    {
        if (Owner is not null)
            return;

        Owner = owner;
        if (agentType is { } type)
            Agent ??= owner.Object.Components.FirstOrDefault(type.IsInstanceOfType);
        if (OnInit() is { } problem)
            Log.Error($"{GetType().Name} of {owner.Object.Path}: {problem}");
    }
}
