using static Tavrin.Game.GuideReachType;
using Step = Tavrin.Game.GuideManager.GuideStep;

namespace Tavrin.Content;

/// <summary>
/// The tutorial, in the order that the player meets it. A step that spends or starts something saves its guide as it
/// is left, so that a restart never does it twice; the steps after it only tidy up, and may be lost to a restart.
/// </summary>
public static class GuideScript
{
    public const int Feeder = 10200600;
    public const int District = 1;
    public static readonly int PaperSorting = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.PaperSorting);
    public static readonly int Warehouse = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Warehouse);

    private const string Home = nameof(HomePanel);
    private const string Town = nameof(CommunityPanel);
    private const string Unlock = nameof(CommunityUnlockPanel);
    private const string DistrictInfo = nameof(CommunityAreaInfoPanel);
    private const string Site = nameof(FacilityAreaPanel);
    private const string Mission = nameof(MissionPanel);
    private const string CloseButton = "Band/" + Widgets.CloseButtonName;

    /// <summary>Tall enough to take in the repair's bar over the feeder with its wrench.</summary>
    private static readonly Vector2 RepairHole = new(280f, 360f);

    private static readonly string DistrictSign = $"Area{District}/Canvas";

    /// <summary>Where the guides about the feeder look: it stands there with the plant's name whole beside it, as in a first view.</summary>
    private static readonly Vector3 FeederView = Polyline.Lift(
        Vector2.Lerp(SitePlan.Pits[0] + new Vector2(0f, SitePlan.PitToMachine), SitePlan.NameSign, 0.6f));

    public static GuideManager.GuideOption[] Build() =>
    [
        Guide(Feeder,
            // The whole story is told before the repair starts, so that its bar is there to see when the story ends.
            Story(1, EnduranceRepair, GuideMasks.Clear(), stepEnd: true),
            Story(0, WaitEnduranceRepair, GuideMasks.OnSite(Feeder, Text.GuideRepairing, passThrough: false, size: RepairHole)))
            .Framed(FeederView),
        Guide(0,
            Story(3, OpenPanel, GuideMasks.OnPanel(Home, "Dock/EnterCommunity", Text.GuideTapHere), Town),
            Story(4, OpenPanel, GuideMasks.OnWorld($"{DistrictSign}/Locked/Lock/OpenUnlockPanel", Text.GuideTapHere), Unlock),
            Tap(Unlock, "Column/Unlock", stepEnd: true),
            Story(5, OpenPanel, GuideMasks.OnWorld($"{DistrictSign}/Open/Info", Text.GuideTapHere), DistrictInfo),
            Tap(DistrictInfo, "NoTruck/OpenSelect"),
            Tap(DistrictInfo, "Truck/Selected", aimAt: "Truck/Selected/Choose"),
            Tap(DistrictInfo, "StartRecycle", stepEnd: true),
            Story(6, CheckRecyleFinish, GuideMasks.Watching(DistrictInfo, "Run", Text.GuideCollecting)),
            Tap(DistrictInfo, CloseButton, storysId: 7),
            Story(0, OpenPanel, GuideMasks.OnPanel(Town, "ExitCommunity", Text.GuideTapHere), Home)),
        Guide(Feeder,
            Story(8, OpenPanel, GuideMasks.OnSite(Feeder, Text.GuideTapHere), Site),
            Tap(Site, "UpgradeFacility", stepEnd: true),
            Tap(Site, CloseButton))
            .Framed(FeederView),
        Guide(PaperSorting,
            Story(9, OpenPanel, GuideMasks.OnSite(PaperSorting, Text.GuideTapHere), Site),
            Tap(Site, "Locked/UnlockArea", stepEnd: true),
            Tap(Site, CloseButton)),
        Guide(Warehouse,
            Story(10, OpenPanel, GuideMasks.OnSite(Warehouse, Text.GuideTapHere), Site),
            Tap(Site, "Locked/UnlockArea", stepEnd: true),
            Tap(Site, CloseButton)),
        Guide(0,
            Story(11, OpenPanel, GuideMasks.OnPanel(Home, "MissionTips/Mission", Text.GuideTapHere, fromAbove: true), Mission),
            Tap(Mission, "Finish", stepEnd: true),
            Story(12, JumpNext, GuideMasks.Clear())),
    ];

    /// <summary>Every mask of the tutorial, for the panel to hold.</summary>
    public static IEnumerable<SceneObject> MasksOf(GuideManager.GuideOption[] guides) =>
        guides.SelectMany(guide => guide.guideSteps).Select(step => step.maskTrans).OfType<SceneObject>();

    private static GuideManager.GuideOption Guide(int siteId, params Step[] steps) =>
        new() { facilityId = siteId, guideSteps = steps };

    private static GuideManager.GuideOption Framed(this GuideManager.GuideOption guide, Vector3 lookAt)
    {
        guide.lookAt = lookAt;
        return guide;
    }

    private static Step Story(int storysId, GuideReachType reach, SceneObject mask, string panelName = "", bool stepEnd = false) =>
        new() { storysId = storysId, reachType = reach, maskTrans = mask, panelName = panelName, stepEnd = stepEnd };

    // A card that is a button as a whole shows its button at one end: the hole and the hand go there, by aimAt.
    private static Step Tap(string panelName, string findTrans, bool stepEnd = false, int storysId = 0, string? aimAt = null) => new()
    {
        storysId = storysId,
        reachType = ButtonClick,
        panelName = panelName,
        findTrans = findTrans,
        stepEnd = stepEnd,
        maskTrans = GuideMasks.OnPanel(panelName, aimAt ?? findTrans, Text.GuideTapHere),
    };
}
