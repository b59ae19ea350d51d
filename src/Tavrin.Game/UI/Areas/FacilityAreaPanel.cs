/*
 * Holds the panel's nodes and state, and connects opening, hub messages and frame updates with the
 * methods that draw. OnShow checks the id, prepares the camera and callbacks, and hands over to
 * Enter, which sets areaID and config for everything else to read. From then on messages trigger
 * redraws, while Update looks after what changes with time. Hiding returns the camera to the
 * factory view.
 */
namespace Tavrin.Game;

/// <summary>
/// The screen of one area, where it and its facilities are unlocked and upgraded while the camera looks on. It is
/// opened with the id of an area, or of a facility to select.
/// </summary>
public sealed partial class FacilityAreaPanel : BaseUI
{
    private const int EveryItem = -1;
    private const int StarsPerUpgrade = 10;

    public FacilityUpgradeTip facilityUpgradeTip = null!;

    /// <summary>Stands in for the home screen's, which this panel puts out of sight.</summary>
    public CurrencyView currencyView = null!;

    public SceneObject lockNode = null!;
    public Label lockNameText = null!;
    public Label lockInfoText = null!;
    public Image icon = null!;
    public Label unlockLevelText = null!;
    public SceneObject unlockLevelMet = null!;
    public ItemListView unlockItemsList = null!;

    public SceneObject unlockUpgradeBtnNode = null!;

    /// <summary>Takes the upgrade button's place while experience is short.</summary>
    public SceneObject expShortNode = null!;

    public SceneObject unlockMax = null!;
    public SceneObject unlockNode = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label? generateBoostText;
    public Label expText = null!;
    public Slider expSlider = null!;
    public Label addExpText = null!;
    public Transform flyPoint = null!;
    public IconFly levelFly = null!;
    public SceneObject truckWorkNode = null!;
    public ItemListView upgradeItemsList = null!;

    public SceneObject workerNode = null!;
    public SceneObject noSelectedWorkerNode = null!;
    public SceneObject selectedWorkerNode = null!;
    public Image workerIcon = null!;
    public Label workerGenerateBuffText = null!;

    public FacilityDetails facilityInfo = null!;
    public FacilityStatusInfo? facilityStatusInfoInfo;
    public RecyclingList facilityView = null!;

    /// <summary>Over <see cref="unlockNode"/>, whose buttons appear where the unlock button has just been.</summary>
    public CanvasGroup unlockedTaps = null!;

    /// <summary>Played when the area is unlocked or upgraded.</summary>
    public string successSound = "";

    /// <summary>
    /// Filled in OnEnabled and emptied in OnDisabled, so the handlers are registered only while the
    /// panel is enabled.
    /// </summary>
    private readonly HubListeners listeners = new();
    /// <summary>
    /// The facility that Enter was asked for, or 0 if it was given an area. RefreshFacilities then
    /// takes the area's first.
    /// </summary>
    private int initFacilityID;
    /// <summary>
    /// The row of areaID. Enter replaces both together; before the first Enter this is null, and
    /// the drawing methods would fail on it.
    /// </summary>
    private AreaConfig config = null!;

    public int areaID { get; private set; }

    /// <summary>The selected facility's id, or 0.</summary>
    public int seleced { get; private set; }

    private static GameData Data => GameData.Instance;

    private static CameraController Cameras => CameraController.Instance;

    private bool IsUnlocked => Data.IsFactoryAreaUnlock(areaID);

    public override void OnShow(object? param)
    {
        // A facility's id is accepted too, since AreaOf turns it into its area first. Enter takes
        // the row for granted, so an unknown id has to be stopped here.
        if (param is not int id || GameDataHelp.Instance.GetFacilityAreaConfigById(AreaOf(id)) is null)
        {
            Log.Error($"There is no area or facility '{param}' to show.");
            Hide();
            return;
        }

        Cameras.ActiveVirtualCamera(CameraController.SceneCameraLayer.FactoryPreview);
        // Assigned before Enter, which for an unlocked area already shows a facility in these
        // details.
        facilityInfo.onNextCall = OnSelectNext;
        facilityInfo.onSkipCall = SkipFacility;
        facilityUpgradeTip.Object.Active = false;
        currencyView.Show();
        Enter(id);
    }

    public override void OnHide()
    {
        // Read before the switch, while the preview camera is still current, so that the factory
        // view opens on the place the player was looking at.
        Vector3 point = Cameras.GetCurrentLookAtPos();
        Cameras.ActiveVirtualCamera(CameraController.SceneCameraLayer.FactoryView);
        Cameras.LookAt(point);
    }

    /// <summary>
    /// Inactive entries are included because disabling an entry ends its preview but does not
    /// return its unlock effect.
    /// </summary>
    public override void OnDestroySelf() =>
        Object.GetAllInChildren<FacilityItem>(includeInactive: true).ForEach(entry => entry.ReturnUnlockEffect());

    /// <summary>
    /// A change of area experience has two handlers: one redraws the panel, the other sends the
    /// stars flying.
    /// </summary>
    protected override void OnEnabled() => listeners
        .Add(MsgType.FactoryAreaChange, OnFactoryAreaChange)
        .Add(MsgType.FactoryAreaExpChange, OnFactoryAreaChange)
        .Add(MsgType.FactoryFacilityChange, OnFactoryFacilityChange)
        .Add(MsgType.TruckThroughSpace, OnTruckThroughSpace)
        .Add(MsgType.ItemChange, OnItemChange)
        .Add(MsgType.FactoryAreaExpChange, OnFactoryAreaExpChange)
        .Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        // The second tap of a quick pair would land on a button that has just replaced the unlock
        // button, so the group takes no hits during the guard's pause.
        unlockedTaps.BlocksHits = !unlockGuard.IsPausing;
        // The remaining time runs on between messages, so a visible site is polled. RefreshSite
        // formats its text only when the whole second changes.
        if (siteNode.ActiveInHierarchy)
            RefreshSite();

        // Nothing announces a truck's leaving or coming home.
        RefreshTruckMark();
    }

    /// <summary>
    /// The area's level decides which facilities may advance, so the entries' marks are redone
    /// along with the area and the details. The selection survives, as it is chosen anew only when
    /// it is 0.
    /// </summary>
    private void OnFactoryAreaChange(MsgType type, object[] args)
    {
        CheckAreaFacility();
        RefreshArea();
        facilityInfo.Refresh();
    }

    private void OnBuildingPhaseChange(MsgType type, object[] args) => OnFactoryAreaChange(type, args);

    private void OnFactoryFacilityChange(MsgType type, object[] args)
    {
        facilityInfo.Refresh();
        facilityView.RefreshShown();
        CheckAreaFacility();
    }

    private void OnTruckThroughSpace(MsgType type, object[] args)
    {
        // Only a message with the selected id and true in second place passes, so trucks elsewhere
        // do not pull the camera away.
        if (args is not [int id, true, ..] || id != seleced || SelectedFacility is not TrashTruckParkingSpace space)
            return;

        RefreshTruckMark();
        Cameras.LookAt(space.GetLookAt().Position);
    }

    private void OnItemChange(MsgType type, object[] args)
    {
        if (args is not [int itemId, ..])
            return;

        // Only this item's prices are redrawn; the views are not rebuilt.
        CheckItems(itemId);
        facilityInfo.CheckItems(itemId);
    }

    private void OnFactoryAreaExpChange(MsgType type, object[] args)
    {
        // A change that carries no starting point flies no stars.
        if (args is [_, Vector3 start, ..])
            levelFly.Fly(StarsPerUpgrade, start);
    }
}
