namespace Tavrin.Game;

/// <summary>There is a stack, and it holds no box.</summary>
public sealed class CheckStackerIsEmpty : ConditionTask<BoxStacker>
{
    protected override bool OnCheck() => agent is { } stack && stack.IsStackEmpty();
}
