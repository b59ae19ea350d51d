/*
 * Builds the pre-sort stations and enters them in the catalog. `AddSortingStations` registers one
 * facility for each station in the site plan, with `Station` for its tiers and `EmptyStand` for
 * the place before it opens. `Station` puts floor, chutes, back and pallet round the shared points
 * `Stand` and `StackFloor`, so moving a point moves what is built on it.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>A pre-sort station beside a belt that runs along X: the hand's stand north of it, a pallet south.</summary>
public static class SortingStations
{
    /// <summary>Where the hand's feet are.</summary>
    public static readonly Vector3 Stand = new(0f, 0.45f, 1.15f);

    /// <summary>The middle of the floor of the box stack.</summary>
    public static readonly Vector3 StackFloor = new(0f, 0.15f, -2.1f);

    /// <summary>
    /// Numbers count from 0, as in the loop below, and are cast to the enum without a check, so one
    /// outside the site plan still gives an id.
    /// </summary>
    public static int Id(int number) => Factory.CalculateId(
        FactoryType.WasteRecycling, FactoryAreaType.PreSorting, FactoryFacilityType.SortingStation,
        (FactoryFacilityNumber)number);

    public static void AddSortingStations(this ResourceCatalog catalog)
    {
        for (int number = 0; number < SitePlan.PreSortStations.Length; number++)
        {
            // Only the `shown` model includes the hand; `Station` itself has nobody on it. People
            // face +Z, so the half turn makes the hand look south, over the belt. It is grouped
            // outside the station's `Static`.
            catalog.AddFacility(Id(number), Station, EmptyStand, shown: tier =>
                Group(Station(tier), People.SortingHand().Turn(180f).At(Stand)));
        }
    }

    public static Model Station(Tier tier)
    {
        // The middle of the back wall, which is 0.16 thick: its front is at `Back - 0.08`, where
        // the emblem and the screen are fixed.
        const float Back = 2.3f;
        // Tier 1 has a railing in place of the wall but still needs a height, because C# builds
        // the arguments of `From` before the call, whatever the tier.
        float height = tier.Pick(1.3f, 2.7f, 3f);
        // The floor is as high as `Stand.Y`, so the hand's feet rest on it, and the chutes and the
        // railing start from there too. The awning's six wedges are centred by `i - 2.5`, from
        // -1.45 to 1.45, in alternating colours.
        return Group(
            Box(3.3f, Stand.Y, 1.7f, Palette.DarkSteel).Bevel(0.04f).At(z: 1.55f),
            Decal(3.1f, 1.5f, tier.Pick(Palette.Timber, Palette.LightSteel, Palette.White)).At(0f, Stand.Y, 1.55f),
            Stripes(1.6f, 0.22f).Facing(-Axis.X).At(-1.65f, 0.25f, 1.55f),
            Chute(tier, Palette.Paper).At(-1.1f, Stand.Y, 1.2f),
            Chute(tier, Palette.Plastic).At(1.1f, Stand.Y, 1.2f),
            tier.Number == 1 ? Railing(new((-1.55f, Back), (1.55f, Back))).At(y: Stand.Y) : Model.Empty,
            tier.From(
                2,
                Box(3.3f, height, 0.16f, tier.Body).At(z: Back),
                Emblem(0.42f, Palette.White).Facing(-Axis.Z).At(-0.9f, 2.1f, Back - 0.08f),
                Box(0.12f, height, 0.24f, tier.Trim).At(1.62f, 0f, Back).Mirror(),
                Group(Enumerable.Range(0, 6).Select(i =>
                        Wedge(0.58f, 0.3f, 0.8f, i % 2 == 0 ? tier.Metal : Palette.White).At(x: (i - 2.5f) * 0.58f)))
                    .Turn(180f).At(0f, height, Back - 0.3f)),
            tier.From(
                3,
                Decal(0.9f, 0.55f, Palette.Screen).Facing(-Axis.Z).At(0.95f, 2.2f, Back - 0.08f),
                Box(0.2f, 2f, 0.14f, Palette.White).At(-1.75f, 0f, 0.7f).Mirror(Axis.Z),
                Box(0.36f, 0.24f, 1.6f, tier.Body).At(-1.75f, 2f),
                Decal(1.2f, 0.1f, Palette.Screen).Facing(-Axis.X).At(-1.93f, 2.12f)),
            Scenery.Pallet().Scale(2.1f, 1f, 1.5f).At(z: StackFloor.Z)).Static();
    }

    /// <summary>The place of a station that is not open yet.</summary>
    public static Model EmptyStand() => Group(
        Box(3.3f, 0.1f, 1.7f, Palette.Plinth).At(z: 1.55f),
        Stripes(3.3f).At(0f, 0.1f, 0.85f).Repeat(2, z: 1.4f),
        Scenery.TrafficCone().At(0f, 0.1f, 1.55f).Row(2, x: 2.2f)).Static();

    /// <summary>
    /// The first tier has an open tray with a bag in it, later ones a hopper on a darker box; the
    /// colour tells the two chutes apart at every tier.
    /// </summary>
    private static Model Chute(Tier tier, Color color) => tier.Number == 1
        ? Group(Tray(0.75f, 0.65f, 0.75f, color, wall: 0.07f), Scenery.GarbageBag(Palette.White).Scale(0.8f).At(y: 0.3f))
        : Group(Box(0.55f, 0.45f, 0.55f, color.Darker(0.2f)), Hopper(color, 0.9f, 0.5f, 0.9f).OnTop());
}
