using Tavrin.Services;

namespace Tavrin.Content;

/// <summary>The one way into the game, for the desktop host and the headless one alike.</summary>
public static class GameContent
{
    /// <summary>A world that has all the content and touches nothing outside; a host adds its own with <c>with</c>.</summary>
    public static WorldSetup CreateSetup() => new()
    {
        Catalog = CreateCatalog(),
        Fonts = GameFonts.All,
        Transport = new LocalServer(),
        Bridge = CreateSdk(new MemoryStorage(), new StepDispatcher()),
    };

    /// <summary>The local platform services, with the game's packs in their store and its look on their cards.</summary>
    public static LocalSdk CreateSdk(IStorage storage, IDispatcher dispatcher) =>
        new(storage, dispatcher, new CardPresenter(), StoreShelf.Find);

    public static ResourceCatalog CreateCatalog()
    {
        // Each content folder adds itself here, with one line.
        var catalog = new ResourceCatalog();
        catalog.AddIcons();
        catalog.AddTexts();
        catalog.AddPlantTables();
        catalog.AddProgressTables();
        catalog.AddTrashTrucks();
        catalog.AddTrashTruckBays();
        catalog.AddTransferTrucks();
        catalog.AddLandfill();
        catalog.AddSites();
        catalog.AddTraffic();
        catalog.AddSounds();
        catalog.AddPanels();
        catalog.AddWorldEffects();
        catalog.AddGoods();
        catalog.AddPits();
        catalog.AddWarehouses();
        catalog.AddClawCranes();
        catalog.AddIncinerator();
        catalog.AddGoodsTrucks();
        catalog.AddWeighbridges();
        catalog.AddSortingStations();
        catalog.AddPeople();
        catalog.AddStaffRooms();
        catalog.AddLine(WasteLine.Plan);
        catalog.AddWorks();
        catalog.AddScene(LauncherScene.Name, LauncherScene.Build);
        catalog.AddScene(LauncherGame.MainSceneName, MainScene.Build);
        catalog.AddScene(GroundScene.Name, GroundScene.Build);
        catalog.AddTown();
        catalog.AddPieces();
        catalog.AddPreview();
        return catalog;
    }

    /// <summary>Starts the world and loads the launcher, which leads into the plant.</summary>
    /// <exception cref="UnreadableSaveException">
    /// The saved game, or a backup that must take its place, cannot be read at the moment; the world is stopped.
    /// </exception>
    public static void Start(WorldSetup setup)
    {
        World.Start(setup);
        try
        {
            // Read before any scene is, whose components would only log what the reading throws.
            _ = GameData.Instance;
        }
        catch
        {
            World.Stop();
            throw;
        }

        Scenes.Load(LauncherScene.Name);
    }
}
