/*
 * Check attaches the task to its owner on first use, then asks OnCheck afresh at each call.
 */
namespace Tavrin.Engine;

/// <summary>A graph's leaf that answers a question. <c>!condition</c> asks the opposite.</summary>
public abstract class ConditionTask : GraphTask
{
    public static ConditionTask operator !(ConditionTask condition) => new Not(condition);

    internal bool Check(GraphOwner owner)
    {
        Attach(owner);
        return OnCheck();
    }

    protected abstract bool OnCheck();

    private sealed class Not(ConditionTask condition) : ConditionTask
    {
        /// <summary>
        /// Goes through Check rather than OnCheck, so that the inner condition is attached before
        /// it answers.
        /// </summary>
        protected override bool OnCheck() => !condition.Check(Owner);
    }
}

/// <inheritdoc/>
public abstract class ConditionTask<T> : ConditionTask
    where T : Component
{
    public sealed override Type agentType => typeof(T);

    protected T agent => (Agent as T)!;
}
