namespace Tavrin.Services;

/// <summary>Works at the start of the next step, so that a headless run gets each answer at the same step every time.</summary>
public sealed class StepDispatcher : IDispatcher
{
    public void Post(Action job) => MainThread.Post(job);
}
