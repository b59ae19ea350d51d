using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The places where trucks park. They are drawn for a truck that faces +Z.</summary>
public static class TruckBays
{
    private const float Width = 3.4f;
    private const float Length = 7f;
    private const float Back = -Length / 2f;

    /// <summary>A parking space stands its vehicle facing its own right.</summary>
    private const float ToTheRight = 90f;

    public static void AddTrashTruckBays(this ResourceCatalog catalog)
    {
        foreach (int id in TruckYard.SpaceIds)
            catalog.AddTruckBay(id, Vehicles.TrashTruck);
    }

    /// <summary>Lists a bay whose previews and pictures show its truck.</summary>
    public static void AddTruckBay(this ResourceCatalog catalog, int id, Func<Tier, Model> truck) => catalog.AddFacility(
        id,
        tier => Bay(tier).Turn(ToTheRight),
        () => ClosedBay().Turn(ToTheRight),
        shown: tier => truck(tier).Turn(ToTheRight),
        pictured: tier => truck(tier).Turn(-ToTheRight));

    /// <summary>Fuel drums at first, then a pump, then a charging post under a lamp.</summary>
    public static Model Bay(Tier tier) => Group(
        Group(
            Decal(Width, Length, tier.Pick(Palette.Plinth, Palette.Plant.Lighter(0.5f), Palette.Plant.Lighter(0.25f))),
            Emblem(0.9f, Palette.White).At(y: Coat)).At(y: 0.04f).Shadowless(),
        Scenery.ParkingBay(Width, Length, tier.Pick(Palette.White, Palette.White, Palette.Safety)).Turn(180f).At(y: 0.07f),
        Box(Width - 0.4f, 0.18f, 1.1f, Palette.Kerb).At(z: Back - 0.7f),
        Group(
            tier.Number == 1 ? Scenery.Barrel().AtEach((-0.8f, 0f), (-0.1f, 0.1f)) : Pump(tier).At(x: -0.5f),
            tier.From(3, Scenery.Lamp().Scale(0.8f).At(x: 0.9f))).At(0f, 0.18f, Back - 0.7f)).Static();

    public static Model ClosedBay() => Group(
        Scenery.ParkingBay(Width, Length, Palette.Plinth).Turn(180f).At(y: 0.04f),
        Scenery.TrafficCone().Scale(1.2f).At(z: Length / 2f - 0.6f).Row(3, x: 1.1f)).Static();

    private static Model Pump(Tier tier) => Group(
        Box(0.9f, 1.5f, 0.55f, tier.Pick(Palette.Red, Palette.Red, Palette.White)),
        Box(1f, 0.25f, 0.65f, tier.Pick(Palette.White, Palette.White, tier.Body)).OnTop(),
        Decal(0.6f, 0.4f, Palette.Screen).Facing(Axis.Z).At(0f, 1.1f, 0.275f),
        Pipe(0.05f, Palette.Rubber, (-0.45f, 1.2f, 0f), (-0.7f, 1f, 0f), (-0.7f, 0.4f, 0.1f), (-0.45f, 0.7f, 0.2f)));
}
