using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>Everything on wheels. Each faces +Z, with its origin on the ground under its middle.</summary>
public static partial class Vehicles
{
    /// <summary>The part that tips: turn it about X, by a negative angle, on its hinge at the rear.</summary>
    public const string Bed = "Bed";

    /// <summary>What lies in the bed; switch it off for an empty truck.</summary>
    public const string Load = "Load";

    /// <summary>The edge of the bed over which its load pours.</summary>
    public const string Tailboard = "Tailboard";

    public const string ReversingLamps = "ReversingLamps";

    private const float TruckWidth = 2.2f;
    private const float WheelRadius = 0.5f;

    /// <summary>
    /// A truck without its body: a bonneted one at first, then a flat-fronted one, then one on three axles.
    /// </summary>
    public static Model TruckChassis(Tier tier) => Group(
        Box(1.3f, 0.4f, 5.2f, Palette.Charcoal).Bevel(0f).At(y: 0.55f),
        Axle(WheelRadius, TruckWidth + 0.06f, tier.Pick(Palette.LightSteel, Palette.White, Palette.Safety))
            .AtEach(tier.Pick<(float, float)[]>(
                [(0f, 1.85f), (0f, -1.5f)], [(0f, 1.7f), (0f, -1.6f)], [(0f, 1.7f), (0f, -0.85f), (0f, -1.95f)])),
        Rod(Axis.Z, 0.25f, 0.9f, Palette.LightSteel).At(0.82f, 0.65f, 0.25f).Mirror(),
        Box(TruckWidth, 0.3f, 0.26f, Palette.LightSteel).Bevel(0.07f).At(0f, 0.42f, 2.68f),
        Box(2f, 0.22f, 0.12f, Palette.Charcoal).At(0f, 0.58f, -2.62f),
        Decal(0.34f, 0.16f, Palette.Red).Facing(-Axis.Z).At(0.78f, 0.69f, -2.68f).Mirror(),
        Box(0.3f, 0.2f, 0.1f, Palette.Lamp).Glows().At(0.38f, 0.59f, -2.68f).Mirror().Named(ReversingLamps),
        tier.Number == 1 ? BonnetCab(tier) : FlatCab(tier));

    private static Model BonnetCab(Tier tier) => Group(
        Cab(tier, Palette.Cream, back: 0.65f, front: 1.9f, roof: 2.3f),
        Box(1.4f, 0.8f, 1f, Palette.Cream).Bevel(0.14f).At(0f, 0.7f, 2.18f),
        Profile(0.44f, tier.Body, (1.2f, 0.7f), (1.4f, 1.05f), (2.3f, 1.05f), (2.5f, 0.7f), (2.65f, 0.7f),
            (2.5f, 1.22f), (1.2f, 1.22f))
            .At(x: 0.9f).Mirror(),
        Vent(0.8f, 0.5f).Facing(Axis.Z).At(0f, 1.08f, 2.68f),
        Rod(Axis.Z, 0.15f, 0.2f, Palette.Lamp).At(0.88f, 1.1f, 2.56f).Mirror());

    private static Model FlatCab(Tier tier) => Group(
        Cab(tier, tier.Pick(Palette.White, Palette.White, Palette.Safety), back: 0.85f, front: 2.68f, roof: 2.6f),
        Profile(TruckWidth - 0.03f, Palette.Charcoal, (1f, 0.6f), (2.4f, 0.6f), (2.15f, 1.14f), (1.25f, 1.14f)),
        Vent(1f, 0.42f).Facing(Axis.Z).At(0f, 1.08f, 2.68f),
        Box(0.32f, 0.22f, 0.06f, Palette.Lamp).At(0.74f, 0.92f, 2.68f).Mirror(),
        Box(0.36f, 0.15f, 0.22f, Palette.Amber).At(0.55f, 2.6f, 2.05f).Mirror(),
        tier.From(
            3,
            Wedge(1.7f, 0.42f, 0.9f, Palette.White).At(0f, 2.6f, 1.42f),
            Cylinder(0.1f, 2.2f, Palette.LightSteel).At(0.98f, 0.95f, 0.76f).Mirror()));

    private static Model Cab(Tier tier, Color paint, float back, float front, float roof)
    {
        const float Width = 2.05f;
        const float Rake = 0.28f;
        const float Glazing = 1f;
        float waist = roof - Glazing;
        Model side = Polygon(Palette.Window.Darker(0.15f), (waist + 0.08f, back + 0.3f), (waist + 0.08f, front - 0.2f),
            (roof - 0.22f, front - Rake - 0.12f), (roof - 0.22f, back + 0.3f));
        return Group(
            Profile(Width, paint, (back, 0.72f), (front, 0.72f), (front, waist), (front - Rake, roof), (back, roof))
                .Bevel(0.09f),
            Pane(Width - 0.3f, Glazing - 0.24f).Facing(new(0f, Rake, Glazing))
                .At(0f, waist + 0.44f, front - Rake * 0.44f),
            side.Turn(Axis.Z, 90f).At(x: -Width / 2f - Coat).Mirror(),
            Box(Width + 0.03f, 0.16f, front - back - 0.26f, tier.Body).At(0f, waist - 0.26f, (front + back) / 2f),
            Box(0.18f, 0.34f, 0.09f, Palette.Charcoal).At(Width / 2f + 0.1f, waist + 0.1f, front - 0.18f).Mirror());
    }
}
