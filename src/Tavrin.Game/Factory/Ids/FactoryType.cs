namespace Tavrin.Game;

/// <summary>The three factories: the first part of every id.</summary>
public enum FactoryType
{
    None = 0,
    WasteRecycling = 1,
    Paper = 2,
    Plastic = 3,
}
