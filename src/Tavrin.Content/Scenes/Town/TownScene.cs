/*
 * Joins the models of the districts, streets and countryside into one scene, and sends cars round
 * each district in TownStreets.Ringed. AddTown registers Build as the scene's builder, along with
 * a portrait for each district. A district's number settles its picture path, its cars' paint and
 * their speed, so renumbering the enum changes all three.
 */
namespace Tavrin.Content;

/// <summary>All that is seen of the town. It is loaded while the player visits.</summary>
public static class TownScene
{
    public const string Name = "Community";

    private const int CarsPerLap = 2;

    private static readonly PortraitView PictureView = new() { Size = 384, Yaw = 45f, Pitch = 35f, SunYaw = -50f };

    private static readonly Color[] CarPaints =
        [Palette.Red, Palette.White, Palette.Paper, Palette.Safety, Palette.Glass, Palette.Plastic, Palette.Metals];

    // Described once for the process, since the scene is built anew on every visit.
    private static readonly Lazy<(Model Model, Vector2 Place)[]> Pieces = new(() =>
    [
        .. Enum.GetValues<District>().Select(district => (DistrictModels.Of(district), TownPlan.CentreOf(district))),
        .. TownStreets.Pieces().Select(street => (street, Vector2.Zero)),
        .. Countryside.Pieces(),
    ]);

    public static string PictureOf(District district) => $"Pictures/Town/{(int)district}";

    /// <summary>Adds the scene and the districts' pictures.</summary>
    public static ResourceCatalog AddTown(this ResourceCatalog catalog)
    {
        foreach (District district in Enum.GetValues<District>())
            catalog.AddAsset(PictureOf(district), () => Portrait.Of(() => OnSlab(district), PictureView));
        return catalog.AddScene(Name, Build);
    }

    private static IEnumerable<SceneObject> Build() =>
        [.. Pieces.Value.Select(piece => Placed(piece.Model, piece.Place)), .. TownStreets.Ringed.SelectMany(Traffic)];

    private static SceneObject Placed(Model model, Vector2 place)
    {
        SceneObject piece = model.Build("Town");
        piece.Transform.LocalPosition = Polyline.Lift(place);
        return piece;
    }

    private static IEnumerable<SceneObject> Traffic(District district)
    {
        Spline lap = new SceneObject($"{district}Lap").Add(new Spline { Curve = TownStreets.Lap(district) });
        // The route is an object of the scene too, and the drivers of both cars share it.
        yield return lap.Object;

        // The cars of one lap keep one speed, so neither catches the other.
        var speed = new Vector2(4.5f + 0.4f * (int)district);
        for (int i = 0; i < CarsPerLap; i++)
        {
            // Paints are dealt out in turn and wrap after the seventh: district 3 takes 3 * 2 + 0
            // = 6, Metals, then 7 % 7 = 0, Red.
            SceneObject car = Vehicles.Car(CarPaints[((int)district * CarsPerLap + i) % CarPaints.Length]).Build("Car");
            // The cars start at 0 and 0.4 of Progress, so they do not set out from the same spot.
            yield return car.Add(new SplineDriver { Route = lap, Speeds = speed, Progress = 0.4f * i }).Object;
        }
    }

    private static SceneObject OnSlab(District district)
    {
        const float Depth = 1.2f;
        // A box rises from its base, so -1.2 - 0.1 puts its top at -0.1, just under the district's
        // zero level, where the two surfaces would otherwise coincide.
        Model slab = Shapes.Box(DistrictModels.Side, Depth, DistrictModels.Side, Palette.Soil).At(y: -Depth - 0.1f);
        return Shapes.Group(slab, DistrictModels.Of(district)).Build(district.ToString());
    }
}
