namespace Tavrin.Game;

/// <summary>The areas of the factories: the second part of an id. Saves hold these numbers.</summary>
public enum FactoryAreaType
{
    None = 0,
    Parking = 1,
    Stockpile = 2,
    PreSorting = 3,
    PaperSorting = 4,
    PlasticSorting = 5,
    Metals = 6,
    GlassClothWood = 7,
    Residue = 8,
    Warehouse = 9,
    StaffHouse = 10,
    LandfillSite = 11,
    Incineration = 12,
    InputWarehouse = 19,
    Pulping = 20,
    Pressing = 21,
    Finishing = 22,
    Washing = 23,
    Extrusion = 24,
    Moulding = 25,
    ProductWarehouse = 26,
}
