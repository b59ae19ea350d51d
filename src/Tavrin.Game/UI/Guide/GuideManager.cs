/*
 * Nothing happens until Init supplies a panel; from then on Update alternates between two jobs.
 * With no guide running it begins the one after the saved index, and with one begun it hands that
 * guide to the panel once. The panel runs the steps and calls FinishGuide, which clears both flags
 * so that the next Update looks for another guide.
 */
namespace Tavrin.Game;

/// <summary>Chooses the next unfinished guide of the tutorial, turns the camera to it and saves progress, upward only.</summary>
public sealed partial class GuideManager : MonoSingleton<GuideManager>
{
    private const int LastTutorialGuide = 4;

    private static bool isFirst = true;

    public GuideOption[] guideOptions = [];

    [Transient] public GuidePanel? guiPanel;
    [Transient] public bool isInit;
    [Transient] public bool isRunning;
    [Transient] public int currGuideIndex = -1;
    [Transient] public bool isShowGuiPanel;

    static GuideManager() => World.OnReset(() => (isFirst, IsGuideFinishOnFirstCheck) = (true, false));

    /// <summary>The tutorial was over at the first check of this run.</summary>
    public static bool IsGuideFinishOnFirstCheck { get; private set; }

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// True from a saved index of 5 upward. The first call also fixes IsGuideFinishOnFirstCheck, so
    /// call this before reading that property.
    /// </summary>
    public static bool IsGuideFinish()
    {
        bool finished = Data.GetGuideIndex() > LastTutorialGuide;
        if (isFirst)
            (isFirst, IsGuideFinishOnFirstCheck) = (false, finished);
        return finished;
    }

    public void Init(GuidePanel panel) => (guiPanel, isInit, currGuideIndex) = (panel, true, -1);

    public void CheckGuide()
    {
        // Long, since a save that skips the tutorial holds the largest index there is.
        long next = Data.GetGuideIndex() + 1L;
        if (next < guideOptions.Length)
        {
            BeginGuide((int)next);
            return;
        }

        // Reached when no guide is left: with three guides and a saved index of 2, next is 3.
        Object.Active = false;
        CameraController.Instance.SetCantSwipingFlag(false);
    }

    public void BeginGuide(int index)
    {
        currGuideIndex = index;
        isRunning = true;
        guiPanel?.SetRaycast(true);
        int id = guideOptions[index].facilityId;
        CameraController camera = CameraController.Instance;
        FacilityInstanceManager plant = FacilityInstanceManager.Instance;
        // An id whose object is not found moves no camera and leaves the swiping flag as it was.
        switch (Factory.GetTypeById(id))
        {
            case Factory.IdType.FacilityId when plant.GetFactoryFacility(id) is { } facility:
                camera.LookAt(facility.GetLookAt().Position);
                camera.SetCantSwipingFlag(true);
                break;
            case Factory.IdType.AreaId when plant.GetFactoryArea(id) is { } area:
                camera.LookAt(area.lookAt);
                camera.SetCantSwipingFlag(true);
                break;
            case Factory.IdType.FactoryId when plant.GetFactoryLockMap(id) is { } mask:
                camera.LookAt(mask.Transform);
                break;
        }

        // Comes after the switch so that a set view overrides the object's position, while the
        // swiping flag stays.
        if (guideOptions[index].lookAt is { } view)
            camera.LookAt(view);
    }

    public void FinishGuide()
    {
        isRunning = false;
        isShowGuiPanel = false;
        guiPanel?.HideNodes();
        guiPanel?.SetRaycast(false);
        RecordGuide();
    }

    /// <summary>
    /// A step with stepEnd may call this before the guide ends; the later call from FinishGuide
    /// then returns early, so the events go out once.
    /// </summary>
    public void RecordGuide()
    {
        if (Data.GetGuideIndex() >= currGuideIndex)
            return;

        Data.RecordGuideIndex(currGuideIndex);
        Analytics.guide(currGuideIndex + 1);
        if (currGuideIndex + 1 >= guideOptions.Length)
            Analytics.guide_end();
        Hub.Send(MsgType.GuideEnd);
    }

    protected override void Update()
    {
        if (!isInit || guiPanel is null)
            return;

        if (!isRunning)
        {
            CheckGuide();
        }
        else if (!isShowGuiPanel)
        {
            // Set before NextStep, because a guide without steps finishes inside that call and
            // clears the flag again.
            isShowGuiPanel = true;
            guiPanel.guideOption = guideOptions[currGuideIndex];
            // NextStep adds one before it reads a step, so -1 starts at step 0.
            guiPanel.currStepIndex = -1;
            guiPanel.NextStep();
        }
    }
}
