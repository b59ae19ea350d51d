/*
 * Photographs the town from above with the game started in a scene that holds only a sun. Each
 * view adds its own camera and then loads the town scene on top of it, while the last shot leaves
 * the town out and shows the district pictures in a two-column grid.
 */
namespace Tavrin.DevTools;

/// <summary>The town's models without any UI: all of it, each district close up, and the districts' pictures.</summary>
internal sealed class DistrictShots : ShotSet
{
    private const string EmptyScene = "Districts";

    public override string Topic => "districts";

    public override IEnumerable<Shot> Shots =>
    [
        View("whole", TownPlan.Centre, TownPlan.ViewSize),
        View("wide", TownPlan.Centre, TownPlan.ViewSize, wide: true),
        .. Enum.GetValues<District>().Select(district =>
            View(district.ToString().ToLowerInvariant(), TownPlan.CentreOf(district), TownPlan.Pitch)),
        new("pictures", driver =>
        {
            // The starting scene has no camera, so this shot brings its own along with the panel.
            Scenes.Active.Add(
                Stage.MainCamera(Vector3.Zero, size: 1f),
                Widgets.UiRoot(Widgets.Dialog<Sample>("Districts", _ => Widgets.Grid(
                    2, 380f, 380f, Enum.GetValues<District>().Select(d => Widgets.Icon(TownScene.PictureOf(d)))))));
            driver.Run(1);
        }),
    ];

    public override Driver Start()
    {
        WorldSetup setup = GameContent.CreateSetup();
        setup.Catalog.AddScene(EmptyScene, () => [Stage.Sun()]);
        return new Driver(setup, firstScene: EmptyScene);
    }

    private static Shot View(string name, Vector2 lookAt, float size, bool wide = false) => new(name, driver =>
    {
        if (wide)
            driver.Resize(1600, 900);
        // Added to the starting scene before the town is loaded; the additive load keeps that
        // scene, with its sun and this camera, in place.
        Scenes.Active.Add(Stage.MainCamera(Polyline.Lift(lookAt), size));
        Scenes.Load(TownScene.Name, additive: true);
        driver.Run(1);
    });

    /// <summary>A bare panel to frame the pictures in.</summary>
    private sealed class Sample : BaseUI;
}
