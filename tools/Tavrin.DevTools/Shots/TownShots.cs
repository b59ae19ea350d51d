/*
 * Pictures the town on a first visit and in a busy state, the latter in two languages and in a
 * wide window. Busy builds on Visit, so language and window size are set before it is called.
 */
namespace Tavrin.DevTools;

/// <summary>The town as a player sees it, with its districts locked, idle, collecting and ordering.</summary>
internal sealed class TownShots : ShotSet
{
    public override string Topic => "town";

    public override IEnumerable<Shot> Shots =>
    [
        new("first-visit", Visit),
        .. new[] { Language.EN, Language.RU }
            .Select(language => new Shot($"busy-{language}".ToLowerInvariant(), driver =>
            {
                LocalizationManager.Instance.SetLanguage(language);
                Busy(driver);
            })),
        new("wide", driver =>
        {
            driver.Resize(1600, 900);
            Busy(driver);
        }),
    ];

    private static void Visit(Driver driver)
    {
        driver.Run(0.5);
        CommunityManager.Instance.Enter();
        driver.Run(1);
    }

    private static void Busy(Driver driver)
    {
        Visit(driver);
        GameData.Instance.level = 12;
        // Districts 1 to 4 are opened before any gets work. District 2 then collects and orders,
        // district 3 only orders, and 1 and 4 are left idle.
        for (int id = 1; id <= 4; id++)
            GameData.Instance.SetCommunityAreaUnlock(id);

        CommunityManager town = CommunityManager.Instance;
        town.Get(2)!.StartRecycleTrash(FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetAllTrucks()[0].TruckId);
        town.Get(2)!.AddOrder();
        town.Get(3)!.AddOrder();
        driver.Run(12);
    }
}
