/*
 * Shows the labels that float over the plant at three zooms, and the world effects laid out in a
 * row. Both kinds of shot go through Begin, which hides the home panel. Busy then puts the plant
 * into a state with many labels at once: trash in the pool, a feeder repaired and worn out again,
 * a building begun, and labels fed with made-up figures.
 */
namespace Tavrin.DevTools;

/// <summary>What floats over the plant and plays in it, through the game's own rigs.</summary>
internal sealed class HudShots : ShotSet
{
    private const int Feeder = 10200600;

    public override string Topic => "hud";

    public override IEnumerable<Shot> Shots =>
    [
        new("default", driver => Busy(driver, zoom: 0f)),
        new("near", driver => Busy(driver, zoom: 0.7f)),
        new("far", driver => Busy(driver, zoom: -20f)),
        new("effects", driver =>
        {
            Begin(driver);
            driver.Run(4);
            CameraController.Instance.ActiveVirtualCamera(CameraController.SceneCameraLayer.FactoryPreview);
            CameraController.Instance.LookAt(new Vector3(8f, 0f, -14f));
            driver.Run(1);
            Vector3 place = new(8f, 0f, -14f);
            // Effects are found by their folder, so a new one joins the row by itself. Each stands
            // 7 units further along both axes: the first at (8, -14), the second at (1, -21).
            foreach (string effect in Resources.Catalog.Paths.Where(path => path.StartsWith(WorldEffects.Folder, StringComparison.Ordinal)))
            {
                EffectHelp.Instance.PlayEffect(effect, place, life: 2f);
                place -= new Vector3(7f, 0f, 7f);
            }

            // Shorter than the effects' life of 2 seconds, so they are caught while still playing.
            driver.Run(0.6);
        }),
    ];

    private static void Begin(Driver driver)
    {
        driver.Run(0.5);
        UIManager.Instance.Hide<HomePanel>();
    }

    private static void Busy(Driver driver, float zoom)
    {
        Begin(driver);
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.TryPutTrashToPool(CommunityOrder.HouseholdTrash, 2000);
        var feeder = (ConveyorMachinePlaceholder)FacilityInstanceManager.Instance.GetFactoryFacility(Feeder)!;
        feeder.OnRepair();
        driver.Run(40);
        // The feeder breaks down only after 40 seconds of work. The near shot, the one with a
        // positive zoom, repairs it again; the default and far shots keep it broken.
        feeder.SetEnduranceError();
        driver.Step();
        if (zoom > 0f)
            feeder.OnRepair();
        BuildingManager.Instance.StartBuilding(Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse));

        HUDManager huds = HUDManager.Instance;
        huds.Get<PiggyBankHud>(new Vector3(12f, 0f, -4f), active: true)!.Init(new Hoard());
        huds.Get<PreSortHud>(new Vector3(17.5f, 2f, 8f), active: true)!.Init(new Hoard());
        // One default box is enough to give the storage label a stack to show.
        var stack = new StorageStacker { boxes = [default] };
        huds.Get<StorageHud>(new Vector3(6f, 0f, -8f), active: true)!.Init(stack);
        CameraController.Instance.currVirtualCamera!.AddZoomRate(zoom);
        driver.Run(1);
    }

    /// <summary>A bank and a station with fixed large figures, to show that the labels fit.</summary>
    private sealed class Hoard : IPiggyBank, IPreSort
    {
        public void AddAmount(int amount)
        {
        }

        /// <summary>
        /// Six digits with a separator, for the width of the label.
        /// </summary>
        public int GetAmount() => 123_456;

        public void OnTakeout()
        {
        }

        public int GetBoxCount() => 3;

        public void OnExchange()
        {
        }
    }
}
