using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The rest of what is inside the fence: the garden, the office, the car park and the later plots.</summary>
internal static class SiteGrounds
{
    private const float ParkingWidth = 2.8f;

    /// <summary>The cars in the car park, row by row; a null is a free space.</summary>
    private static readonly Color?[] Parked =
    [
        Palette.Red, null, Palette.White, Palette.Paper, null, Palette.Safety, Palette.Glass, null,
        null, Palette.Metals, null, null, Palette.Plastic, Palette.White, null, Palette.Red,
    ];

    /// <summary>The ground of what is built later, which brings its own floors and walls.</summary>
    public static IEnumerable<Rect> LaterPlots =>
    [
        Area(FactoryAreaType.StaffHouse), Area(FactoryAreaType.Incineration), Landfill, SitePlan.PaperFactory,
        SitePlan.PlasticFactory,
    ];

    /// <summary>From the hall to the staff house: the one that runs north, then the one that runs west.</summary>
    public static Rect[] StaffPaths =>
    [
        new(12.3f, IntakeWing.Max.Y, 2.4f, Area(FactoryAreaType.StaffHouse).Y - IntakeWing.Max.Y),
        new(Area(FactoryAreaType.StaffHouse).Max.X, 29.8f, SortingWing.X - Area(FactoryAreaType.StaffHouse).Max.X, 2.4f),
    ];

    /// <summary>Footpaths: to the staff house, and from the yard and the hall to the office.</summary>
    public static IEnumerable<Rect> Paths =>
    [
        .. StaffPaths,
        new(5f, Garden.Max.Y + 0.5f, OfficeCourt.X - 5f, IntakeWing.Y - Garden.Max.Y - 0.5f),
        new(41.5f, OfficeCourt.Max.Y, 2.4f, SortingWing.Y - OfficeCourt.Max.Y),
        new(43.8f, CarPark.Max.Y, 2.4f, OfficeCourt.Y - CarPark.Max.Y),
    ];

    private static Rect Landfill => Area(FactoryAreaType.LandfillSite);

    public static IEnumerable<Model> Pieces() =>
    [
        Group(LaterPlots.Where(plot => plot != Landfill).Select(plot => plot.Paved())),
        .. SiteLandfill.Pieces(),
        Group(Paths.Select(path => path.Paved(Palette.Kerb.Darker(0.04f), tile: 1.2f))),
        SignGarden(),
        Office(),
        Cars(),
        SolarPanel().Row(3, x: 4.4f).Row(5, z: 4.4f).On(SolarField),
        .. Fences.SelectMany(Sides).Select(side => Fence(side)),
    ];

    private static IEnumerable<Polyline> Sides(Polyline fence) =>
        Enumerable.Range(1, fence.Count - 1).Select(i => new Polyline(new List<Vector2> { fence[i - 1], fence[i] }));

    private static Model SignGarden() => Group(
        Signs.Monument().At(Polyline.Lift(NameSign)),
        Group(
            Flowers(Palette.Pink).Scale(1.3f).At(z: -2.4f).Row(4, x: 3.6f),
            Flowers().Scale(1.3f).At(z: -2.5f).Row(3, x: 3.6f),
            Bush().AtEach((-8.4f, -0.6f), (8.2f, -2.2f), (-6f, 2.8f)),
            Cherry().At(9.4f, 0f, 1.4f)).On(Garden));

    private static Model Office() => Group(
        OfficeCourt.Paved(Palette.Kerb.Darker(0.04f), tile: 2f),
        Group(
            Buildings.Office().At(1f, 0f, 1.5f),
            Signs.Flag(Palette.Plastic).At(-11.2f, 0f, -7.2f),
            Signs.Flag(Palette.Paper).At(-11.2f, 0f, -4.4f),
            Hedge(6f).At(7.5f, 0f, -7f),
            TownProps.Bench().AtEach((6f, -5f), (9f, -5f)),
            TownProps.Parasol().AtEach((-9.6f, 2f), (-9.2f, 5.8f))).On(OfficeCourt));

    private static Model Cars()
    {
        int perRow = Parked.Length / 2;
        IEnumerable<Model> spaces = Parked.Select((paint, i) => Group(
                ParkingBay(ParkingWidth, 5f),
                paint is null ? Model.Empty : Vehicles.Car(paint))
            .At((i % perRow - (perRow - 1) / 2f) * ParkingWidth, 0f, CarPark.Height / 2f - 3f)
            .Turn(i < perRow ? 0f : 180f));
        (Vector2 min, Vector2 max, float middle) = (CarPark.Min, CarPark.Max, CarPark.Center.Y);
        return Group(
            CarPark.Tarred(),
            Group(spaces).On(CarPark),
            Kerb(new(
                (max.X, middle - 3f), (max.X, min.Y), (min.X, min.Y), (min.X, max.Y),
                (max.X, max.Y), (max.X, middle + 3f))),
            Lamp().Turn(90f).At(min.X - 0.7f, 0f, middle));
    }
}
