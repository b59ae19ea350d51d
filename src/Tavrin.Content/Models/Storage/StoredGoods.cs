namespace Tavrin.Content;

/// <summary>What one bay of a warehouse holds.</summary>
/// <param name="Material">Its row of the material table.</param>
/// <param name="Machine">The facility id of the machine that makes it.</param>
/// <param name="Hue">The bay's colour.</param>
/// <param name="Box">What one box looks like.</param>
public sealed record StoredGoods(int Material, int Machine, Color Hue, Func<Model> Box)
{
    /// <summary>A factory's bays, from the forklifts' end.</summary>
    public static StoredGoods[] Of(FactoryType factory) => factory switch
    {
        FactoryType.WasteRecycling =>
        [
            new(1, Sorted(FactoryAreaType.PaperSorting, FactoryFacilityType.Baler, 0), Palette.Paper, Goods.Paper),
            new(2, Sorted(FactoryAreaType.PlasticSorting, FactoryFacilityType.Baler, 1), Palette.Plastic, Goods.Plastic),
            new(4, Sorted(FactoryAreaType.Metals, FactoryFacilityType.Baler, 2), Palette.Metals, Goods.Iron),
            new(5, Sorted(FactoryAreaType.Metals, FactoryFacilityType.Baler, 3), Palette.Steel, Goods.Aluminium),
            new(3, Sorted(FactoryAreaType.GlassClothWood, FactoryFacilityType.Packer, 0), Palette.Glass, Goods.Glass),
            new(6, Sorted(FactoryAreaType.GlassClothWood, FactoryFacilityType.Packer, 1), Palette.Cloth, Goods.Cloth),
            new(7, Sorted(FactoryAreaType.GlassClothWood, FactoryFacilityType.Packer, 2), Palette.Wood, Goods.Wood),
        ],
        FactoryType.Paper =>
        [
            new(16, Finished(FactoryFacilityType.BoxFolder), Palette.Cardboard, Goods.Carton),
            new(17, Finished(FactoryFacilityType.Winder), Palette.Paper, Goods.PaperRoll),
        ],
        FactoryType.Plastic =>
        [
            new(18, Moulded(FactoryFacilityType.BlowMoulder), Palette.Plastic, Goods.ToyDuck),
            new(19, Moulded(FactoryFacilityType.InjectionMoulder), Palette.Red, Goods.Bucket),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(factory)),
    };

    /// <summary>What a goods factory's transit warehouse holds, and the machine that it is for.</summary>
    public static StoredGoods FeedOf(FactoryType factory)
    {
        int feeder = Factory.CalculateId(factory, FactoryAreaType.InputWarehouse, FactoryFacilityType.Feeder);
        return factory == FactoryType.Paper
            ? new(10, feeder, Palette.Paper, Goods.PaperFeed)
            : new(11, feeder, Palette.Plastic, Goods.PlasticFeed);
    }

    private static int Sorted(FactoryAreaType area, FactoryFacilityType kind, int number) =>
        Factory.CalculateId(FactoryType.WasteRecycling, area, kind, (FactoryFacilityNumber)number);

    private static int Finished(FactoryFacilityType kind) =>
        Factory.CalculateId(FactoryType.Paper, FactoryAreaType.Finishing, kind);

    private static int Moulded(FactoryFacilityType kind) =>
        Factory.CalculateId(FactoryType.Plastic, FactoryAreaType.Moulding, kind);
}
