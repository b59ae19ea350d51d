namespace Tavrin.Services;

/// <summary>Where the services do their work and answer from: one job at a time, in the order given.</summary>
public interface IDispatcher
{
    void Post(Action job);
}
