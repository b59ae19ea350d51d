namespace Tavrin.Game;

/// <summary>A facility that fills up with waste: a pit of any kind, or a pre-sort station.</summary>
public interface IHoldsWeight
{
    int Current { get; }

    int Capacity { get; }
}
