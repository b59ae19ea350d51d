/*
 * Builds a plastic sorting area and the paper factory in the real plant, and checks what the
 * player sees: the lock's mask and text, the site model and the panel that a tap opens. The area
 * goes through its conditions, timed phases, a restart and the final award, while the factory is
 * completed in one call. Area and Data are looked up at each use, so they also hold after a
 * restart.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>Building in the real plant.</summary>
public sealed class ConstructionTests : IDisposable
{
    private static readonly int Plastics = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.PlasticSorting);
    private static readonly int Paper = Factory.CalculateId(FactoryType.Paper);

    private readonly Driver driver = new();

    public ConstructionTests() => driver.Run(0.1);

    private static GameData Data => GameData.Instance;

    private static FactoryArea Area => FacilityInstanceManager.Instance.GetFactoryArea(Plastics)!;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnAreaIsBuiltPhaseByPhaseAcrossARestart()
    {
        AreaConfig config = GameDataHelp.Instance.GetFacilityAreaConfigById(Plastics)!;
        Assert.False(Area.maskNode.Active);
        // The mask stays hidden until the area named in areaRestrict is unlocked, and then shows
        // in the waiting colour.
        FactoryDataManager.Instance.Unlock(config.areaRestrict);
        Assert.Equal((true, Area.waitingColors.Text), (Area.maskNode.Active, Area.infoText!.Color));
        Data.level = config.unlock_level;
        Data.AddItems(config.unlock_Items);
        // No time has run since the level and items changed, so the text must answer to them at
        // once.
        Assert.Equal(Area.readyColors.Text, Area.infoText.Color);
        Assert.Equal((nameof(BuildPanel), Plastics), TapOn(Area));

        Assert.True(BuildingManager.Instance.Build(Plastics));
        Assert.Equal((false, "Site0"), (Area.maskNode.Active, SiteOf(Area)));
        // Goes two seconds past the end of this phase, and they count towards the next one.
        driver.Run(config.unlock_phase[1].time + 2);
        driver.Restart(TimeSpan.FromHours(1));
        driver.Run(0.1);
        Assert.Equal("Site1", SiteOf(Area));
        // The restart must bring the progress display back once, without a second copy.
        Assert.Single(Scenes.FindAll<BuildingPhaseHud>());
        // 2 + 0.1 + time - 1 passes the end of this phase by 1.1 seconds, even without the hour
        // away.
        driver.Run(config.unlock_phase[2].time - 1);
        Assert.Equal("Site2", SiteOf(Area));
        driver.Run(config.unlock_phase[3].time);
        // The phases are over, but the area stays locked until the award is collected.
        Assert.False(Data.IsFactoryAreaUnlock(Plastics));

        BuildingManager.Instance.GetReward(Plastics, isDiamond: false);
        Assert.Equal(("Site3", true), (SiteOf(Area), Area.effect.Object.Active));
        Assert.All(config.linkUnlock, id => Assert.True(FacilityInstanceManager.Instance.GetFactoryFacility(id)!.IsUnlock));
        Assert.Empty(Scenes.FindAll<BuildingPhaseHud>());
        // The effect shown on completion lasts about five seconds.
        driver.Run(5.1);
        Assert.False(Area.effect.Object.Active);
    }

    [Fact]
    public void AFactorysLockTakesItsTapsUntilItIsBuiltOnItsPlot()
    {
        FactoryLockMask mask = FacilityInstanceManager.Instance.GetFactoryLockMap(Paper)!;
        Assert.Equal((nameof(BuildPanel), Paper), TapOn(mask));

        BuildingManager.Instance.StartBuilding(Paper);
        // During building the mask is hidden but the collider stays on, so the plot still takes
        // taps. Completion turns it off.
        Assert.Equal((false, true), (mask.maskNode.Active, mask.Get<Collider>()!.Enabled));
        BuildingManager.Instance.CompletePhase(Paper);

        Assert.False(mask.Get<Collider>()!.Enabled);
        // Opposite corners of the hall's bounds are compared with the plot on the ground plane,
        // leaving height out.
        Bounds hall = mask.Transform.Find("Site3")!.Get<MeshRenderer>()!.WorldBounds;
        Assert.True(SitePlan.PaperFactory.Contains(hall.Min.XZ()) && SitePlan.PaperFactory.Contains(hall.Max.XZ()));
    }

    /// <summary>
    /// The pattern takes "Site" and exactly one more character, so "Site10" would not match. Single
    /// throws if an old site model is still there beside the new one.
    /// </summary>
    private static string SiteOf(LockedSite site) =>
        site.Transform.Children.Select(child => child.Object.Name).Single(name => name is ['S', 'i', 't', 'e', _]);

    /// <summary>The panel that a line of sight to the middle of the lock asks for, and its parameter.</summary>
    private static (string, object?) TapOn(LockedSite site)
    {
        Vector3 sight = Stage.ViewAngle.Rotate(Vector3.UnitZ);
        // Starts 50 units before the mask and reaches 100, so the ray passes through it. A
        // tappable collider standing in front would be hit instead, and the panel would differ.
        var ray = new Ray(site.maskNode.Transform.Position - sight * 50f, sight);
        Assert.True(Physics.Raycast(ray, out RayHit hit, 100f, LayerMask.Of(Layers.Tappable)));
        hit.Collider.Get<Clickable>()!.InvokeOnSelected();
        UIManager.UIInfo panel = UIManager.Instance.ShowingList.Last(entry => entry.layer == UILayer.Panel);
        return (panel.uiName, panel.param);
    }
}
