using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.DevTools;

/// <summary>What the rules need to know of the plant beyond its tables.</summary>
internal static class Plant
{
    public static int FirstFactory { get; } = Factory.CalculateId(FactoryType.WasteRecycling);

    /// <summary>The pits in the factory's order, each with the machine that the crane feeds from it.</summary>
    public static IReadOnlyList<(int Pit, int Machine)> Pits { get; } =
    [
        (Stockpile(HouseholdWastePit), Stockpile(Feeder)),
        (Stockpile(CommercialWastePit), Stockpile(Feeder, FactoryFacilityNumber.No1)),
        (Stockpile(BulkyWastePit), Stockpile(Crusher)),
    ];

    /// <summary>Whether a machine turns all it takes in into crates on a stack.</summary>
    public static bool Stacks(FactoryFacilityType kind) =>
        kind is Baler or ResidueBaler or Packer or BoxFolder or Winder or BlowMoulder or InjectionMoulder;

    public static bool Sorts(FactoryFacilityType kind) =>
        kind is PaperSorter or PlasticSorter or MagnetSorter or EddySorter or GlassSorter or ClothSorter or WoodSorter
            or ResidueSorter;

    /// <summary>Whether a machine has two output belts.</summary>
    public static bool Splits(FactoryFacilityType kind) => Sorts(kind) || kind is Cutter or Splitter;

    /// <summary>How many crates a stack of this size holds; a crate is a unit cube.</summary>
    public static int Crates(int[] size) => size.Aggregate(1, (crates, side) => crates * side);

    public static int WeightOf(int material) => Tables.Find<MaterialConfig>(material)?.weight ?? 0;

    private static int Stockpile(FactoryFacilityType kind, FactoryFacilityNumber number = FactoryFacilityNumber.No0) =>
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile, kind, number);
}
