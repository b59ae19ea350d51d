namespace Tavrin.Content;

/// <summary>What lasts as long as the game runs: the managers, the UI, the cameras and the working plant.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject ui = Widgets.UiRoot();
        return
        [
            // Managers stand first: one that is used before its object is created is never updated.
            ServiceObject.Spare(),
            Holding<Main>(),
            WorldManager(),
            new SceneObject(nameof(DataSaveManager)).Add(new DataSaveManager { isAutoSaveNet = true }).Object,
            GameTexts.Manager(),
            Sounds.Manager(),
            Holding<ResourcesBuilder>(),
            Holding<EffectHelp>(),
            ui,
            CameraRigs.Build(ui.GetInChildren<Camera>(includeInactive: true)!),
            HudTemplates.Manager(),
            HighwayTraffic.Manager(),
            TownMap.Manager(),
            .. PlantBuilder.Build(),

            .. DebugOverlays.Build(),
            Stage.Sun(),
            Prefetch(),
        ];
    }

    /// <summary>
    /// The panels that open most, and what they show: the icons, whose SVGs take long to parse, and the portraits of the
    /// crew and of the districts, which the workers' and the stock's panels show. Then the panels themselves are made
    /// out of sight, one after another, so that their first opening runs no code for the first time.
    /// </summary>
    private static SceneObject Prefetch() => new SceneObject(nameof(Prefetcher)).Add(new Prefetcher
    {
        // Three steps, more than a frame holds, so that no frame renders two portraits.
        pause = 3f / Time.StepsPerSecond,
        paths =
        [
            .. Icons.All,
            .. Crew.Figures.Select(worker => PeopleTemplates.PictureOf(worker.Id)),
            .. Enum.GetValues<District>().Select(TownScene.PictureOf),
            .. PanelCatalog.MostOpened.Select(PanelCatalog.PathOf),
        ],
        warmUps = [.. PanelCatalog.MostOpened.Select(name => (Func<IEnumerator>)(() => UIManager.Instance.Prepare(name)))],
    }).Object;

    private static SceneObject WorldManager()
    {
        var world = new SceneObject(nameof(GameWorld));
        return world.Add(new GameWorld { offlineReward = world.Add<OfflineReward>() }).Object;
    }

    /// <summary>An object for one component with its default settings, named after its class.</summary>
    private static SceneObject Holding<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>().Object;
}
