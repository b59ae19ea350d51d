using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The warehouses and the forklifts' bays. All open towards -X.</summary>
public static class StoreModels
{
    /// <summary>From the middle of one storage stack to the next.</summary>
    public const float Pitch = 5.5f;

    /// <summary>The ground under the largest stack, with a margin.</summary>
    public const float PadSide = 4.5f;
    public const float PadHeight = 0.12f;
    public const float SpaceWidth = 2.3f;

    private const float Back = PadSide / 2f + 0.2f;

    /// <summary>Where along Z the stack of this index stands, in a row that is centred on the origin.</summary>
    public static float BayZ(int index, int count) => (index - (count - 1) / 2f) * Pitch;

    /// <summary>A bay for each material, and the storekeeper's booth at the near end.</summary>
    public static Model Warehouse(Tier tier, IReadOnlyList<StoredGoods> goods) => Group(
        Group(goods.Select((kind, i) => Bay(tier, kind).At(z: BayZ(i, goods.Count)))),
        Divider(tier).Row(goods.Count + 1, z: Pitch),
        Booth(tier).At(1.5f, 0f, -goods.Count * Pitch / 2f - 2.4f)).Static();

    /// <summary>Two bays with something in them: a whole row would be a thin line in a picture.</summary>
    public static Model Stocked(Tier tier, IReadOnlyList<StoredGoods> goods) => Group(
        Warehouse(tier, [.. goods.Take(2)]),
        Group(goods.Take(2).Select((kind, i) =>
            kind.Box().Row(3, z: 1f).Row(2, x: 1f).Repeat(tier.Number, y: 1f).At(0f, PadHeight, BayZ(i, 2)))));

    public static Model MarkedOut(int bays) =>
        Scenery.Marking(Stripes(PadSide - 0.5f).At(0f, 0.03f, PadSide / 2f).Ring(4).Row(bays, z: Pitch)).Static();

    /// <summary>A dock with a rail round its corners, low enough to be seen into from any side.</summary>
    public static Model Transit(Tier tier) => Group(
        Pad(tier.Hue),
        Railing(new Polyline((Back, 1f), (Back, Back), (1f, Back)), color: Palette.Safety).Ring(4),
        Scenery.Pallet().Repeat(3, y: 0.15f).At(2f, 0f, -4.2f),
        Scenery.Lamp().Scale(0.8f).Turn(-45f).At(Back + 0.3f, 0f, -Back - 0.4f)).Static();

    /// <summary>Drawn for a forklift that faces +X: fuel drums at first, then a charger.</summary>
    public static Model ForkliftSpace(Tier tier) => Group(
        SpaceLines(tier.Pick(Palette.White, Palette.Safety, Palette.Safety)),
        Decal(3.7f, SpaceWidth - 0.4f, tier.Pick(Palette.Plinth, Palette.Steel, Palette.Plant.Lighter(0.3f)))
            .At(0.1f, 0.03f).Shadowless(),
        tier.Number == 1
            ? Scenery.Barrel(Palette.Red).Scale(0.8f).At(-2.2f, 0f, 0.4f)
            : Group(
                Box(0.4f, tier.Pick(1f, 1.1f, 1.5f), 0.8f, tier.Pick(Palette.Red, Palette.Red, Palette.White)),
                Box(0.48f, 0.14f, 0.88f, Palette.Plant).OnTop(),
                Decal(0.5f, 0.3f, Palette.Screen).Facing(Axis.X).At(0.2f, 0.8f)).At(x: -2.2f)).Static();

    public static Model ClosedSpace() =>
        Group(SpaceLines(Palette.Plinth), Scenery.TrafficCone().At(x: 1.4f).Row(2, z: 1f)).Static();

    /// <summary>The truck of a delayed delivery.</summary>
    public static Model DeliveryTruck(Tier tier) => Group(
        Vehicles.TruckChassis(tier), Box(2.2f, 1.9f, 3.2f, tier.Body).At(0f, 1f, -1.05f));

    private static Model SpaceLines(Color color) => Ribbon(
        new Polyline((2f, -1.02f), (-1.8f, -1.02f), (-1.8f, 1.02f), (2f, 1.02f)), 0.12f, color).At(y: 0.05f).Shadowless();

    private static Model Pad(Color hue) => Group(
        Box(PadSide, PadHeight, PadSide, hue.Darker(0.1f)),
        Decal(PadSide - 0.4f, PadSide - 0.4f, Color.Lerp(Palette.Concrete, hue, 0.22f)).At(y: PadHeight),
        Stripes(PadSide, 0.3f).Turn(90f).At(-PadSide / 2f - 0.2f, 0.04f).Shadowless());

    /// <summary>A plank fence at first, then sheet steel, then a tall wall under a lit canopy.</summary>
    private static Model Bay(Tier tier, StoredGoods kind)
    {
        float height = tier.Pick(2f, 3.2f, 5f);
        Model wall = tier.Number == 1
            ? Box(0.1f, 0.38f, Pitch, Palette.Timber).At(y: 0.1f).Repeat(4, y: 0.48f)
            : Group(
                Box(0.16f, height, Pitch, tier.Pick(Palette.LightSteel, Palette.LightSteel, Palette.White)),
                Box(0.26f, height, 0.12f, Palette.LightSteel.Darker(0.08f)).Row(6, z: 0.8f),
                Box(0.32f, 0.35f, Pitch, kind.Hue).Bevel(0f).At(y: height - 0.3f));

        return Group(
            Pad(kind.Hue),
            wall.At(x: Back),
            tier.From(
                3,
                Box(1.1f, 0.14f, Pitch, kind.Hue).At(Back - 0.4f, height + 0.4f),
                Box(0.1f, 0.1f, 3f, Palette.Lamp).Glows().At(Back - 0.9f, height + 0.3f)),
            Sign(kind).At(Back, height + tier.Pick(0f, 0.05f, 0.54f)));
    }

    /// <summary>A board that shows what belongs in the bay.</summary>
    private static Model Sign(StoredGoods kind) => Group(
        Box(0.14f, 1.2f, 1.6f, kind.Hue),
        Decal(1.35f, 0.95f, Palette.White).Facing(-Axis.X).At(-0.07f, 0.6f),
        kind.Box().Scale(0.3f, 0.8f, 0.8f).At(-0.2f, 0.24f));

    private static Model Divider(Tier tier)
    {
        float height = tier.Pick(2.2f, 3.4f, 5.4f);
        Color frame = tier.Pick(Palette.Bark, Palette.Blue, Palette.Blue);
        return Group(
            Box(0.28f, height, 0.28f, frame).At(x: Back),
            tier.Number == 1
                ? Box(PadSide, 0.3f, 0.1f, Palette.Timber).At(0.1f, 0.15f).Repeat(2, y: 0.4f)
                : Profile(0.24f, Palette.Kerb, (-Back + 0.2f, 0f), (Back, 0f), (Back, 1.8f), (1f, 1.8f), (-Back + 0.2f, 0.6f))
                    .Turn(90f),
            Box(0.3f, 1f, 0.3f, tier.Pick(frame, Palette.Safety, Palette.Safety)).At(x: -Back + 0.2f));
    }

    private static Model Booth(Tier tier) => Group(
        Box(2f, 2.2f, 2.8f, tier.Pick(Palette.Timber, Palette.Cream, Palette.White)),
        tier.Number == 1
            ? Gable(3.2f, 0.7f, 2.4f, Palette.Brick).Turn(90f).At(y: 2.2f)
            : Box(2.3f, 0.25f, 3.1f, tier.Body).At(y: 2.2f),
        Pane(2f, 0.9f).Facing(-Axis.X).At(-1f, 1.45f),
        Decal(0.8f, 1.7f, tier.Body.Darker(0.2f)).Facing(-Axis.Z).At(0.35f, 0.87f, -1.4f),
        Signs.Badge(0.3f).Facing(-Axis.Z).At(-0.5f, 1.5f, -1.4f),
        tier.From(3, Box(0.9f, 0.4f, 0.9f, Palette.LightSteel).At(0f, 2.45f, 0.5f)));
}
