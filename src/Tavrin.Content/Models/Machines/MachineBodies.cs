using System.Collections.Concurrent;
using Kind = Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Content;

/// <summary>
/// The body that each machine of a line has, without its belts. A body stands round the origin with the flow along
/// +Z, is about 3.2 wide and 3 long, and hides the ends of the belts that stop a metre short of its middle.
/// </summary>
public static class MachineBodies
{
    private const FactoryFacilityNumber ClothPacker = FactoryFacilityNumber.No1;
    private const FactoryFacilityNumber WoodPacker = FactoryFacilityNumber.No2;

    /// <summary>By the balers' numbers: paper, plastic, iron, aluminium.</summary>
    private static readonly Color[] BaleColors = [Palette.Cream, Palette.Window, Palette.Brick, Palette.LightSteel];

    // Descriptions never change, so they outlive the world and keep a restart cheap.
    private static readonly ConcurrentDictionary<(int FacilityId, int Tier), Model> Described = new();

    /// <summary>The body of a facility in tier 1, 2 or 3, in the colours of its material.</summary>
    public static Model For(int facilityId, int tier) =>
        Described.GetOrAdd((facilityId, tier), key => Describe(key.FacilityId, new(key.Tier, HueOf(key.FacilityId))));

    /// <summary>The colour of the family that a facility belongs to.</summary>
    public static Color HueOf(int facilityId) => Factory.Split(facilityId) switch
    {
        { Factory: FactoryType.Paper } or { Area: FactoryAreaType.PaperSorting } => Palette.Paper,
        { Factory: FactoryType.Plastic } or { Area: FactoryAreaType.PlasticSorting } => Palette.Plastic,
        { Area: FactoryAreaType.Metals } => Palette.Metals,
        { Kind: Kind.ClothSorter } or { Kind: Kind.Packer, Number: ClothPacker } => Palette.Cloth,
        { Kind: Kind.WoodSorter } or { Kind: Kind.Packer, Number: WoodPacker } => Palette.Wood,
        { Area: FactoryAreaType.GlassClothWood } => Palette.Glass,
        _ => Palette.Plant,
    };

    private static Model Describe(int facilityId, Tier tier) => Factory.Split(facilityId).Kind switch
    {
        Kind.Feeder => Factory.Split(facilityId).Factory switch
        {
            FactoryType.Paper => Machines.BaleFeeder(tier, Goods.PaperFeed()),
            FactoryType.Plastic => Machines.BaleFeeder(tier, Goods.PlasticFeed()),
            _ => Machines.Feeder(tier),
        },
        Kind.Crusher => Machines.Crusher(tier),
        Kind.BagBreaker => Machines.BagBreaker(tier),
        Kind.DrumScreen => Machines.DrumScreen(tier),
        Kind.PaperSorter => Machines.PaperSorter(tier),
        Kind.PlasticSorter => Machines.PlasticSorter(tier),
        Kind.ResidueSorter => Machines.ResidueSorter(tier),
        Kind.Baler => Machines.Baler(tier, BaleColors[(int)Factory.Split(facilityId).Number]),
        Kind.MagnetSorter => Machines.MagnetSorter(tier),
        Kind.EddySorter => Machines.EddySorter(tier),
        Kind.GlassSorter => Machines.GlassSorter(tier),
        Kind.ClothSorter => Machines.ClothSorter(tier),
        Kind.WoodSorter => Machines.WoodSorter(tier),
        Kind.Packer => Factory.Split(facilityId).Number switch
        {
            ClothPacker => Machines.ClothPacker(tier),
            WoodPacker => Machines.WoodPacker(tier),
            _ => Machines.GlassPacker(tier),
        },
        Kind.ResidueBaler =>
            Factory.Split(facilityId).Number == 0 ? Machines.LandfillBaler(tier) : Machines.FuelBaler(tier),
        Kind.Pulper => Machines.Pulper(tier),
        Kind.PulpScreen => Machines.PulpScreen(tier),
        Kind.Former => Machines.Former(tier),
        Kind.Press => Machines.Press(tier),
        Kind.Dryer => Machines.Dryer(tier),
        Kind.Cutter => Machines.Cutter(tier),
        Kind.BoxFolder => Machines.BoxFolder(tier),
        Kind.Winder => Machines.Winder(tier),
        Kind.Shredder => Machines.Shredder(tier),
        Kind.Washer => Machines.Washer(tier),
        Kind.Extruder => Machines.Extruder(tier),
        Kind.Cooler => Machines.Cooler(tier),
        Kind.Pelletiser => Machines.Pelletiser(tier),
        Kind.Splitter => Machines.Splitter(tier),
        Kind.BlowMoulder => Machines.BlowMoulder(tier),
        Kind.InjectionMoulder => Machines.InjectionMoulder(tier),
        _ => throw new ArgumentOutOfRangeException(nameof(facilityId), facilityId, "It has no body."),
    };
}
