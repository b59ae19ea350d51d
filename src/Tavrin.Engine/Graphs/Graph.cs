namespace Tavrin.Engine;

/// <summary>
/// A behaviour: state machines that run side by side. The description is run at every start of an owner,
/// so each gets tasks of its own.
/// </summary>
public sealed class Graph : Asset
{
    public Graph(string name, Action<GraphBuilder> describe) => (Name, Describe) = (name, describe);

    internal Action<GraphBuilder> Describe { get; }
}
