namespace Tavrin.Content;

/// <summary>The parts of the town that garbage is collected from, by their ids in the tables.</summary>
public enum District
{
    Houses = 1,
    Market,
    School,
    Flats,
    Park,
    Harbour,
}
