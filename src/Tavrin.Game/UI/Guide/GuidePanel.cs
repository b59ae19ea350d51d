namespace Tavrin.Game;

/// <summary>Runs the steps of the current guide: its story in a speech box, then a mask that waits for the player.</summary>
public sealed partial class GuidePanel : BaseUI
{
    /// <summary>The child of a mask that is its hole.</summary>
    public const string HoleName = "HollowOut";

    /// <summary>Covers the screen, to keep taps from the game while a guide changes hands.</summary>
    public Image background = null!;

    public SceneObject plotNode = null!;
    public Label contentText = null!;
    public SceneObject maskNode = null!;

    /// <summary>Seconds per written character, before the speed multiplier.</summary>
    public float talkRate = 0.1f;

    public int[] talkSpeedRate = [1];

    [Transient] public int currentSpeedIndex;
    [Transient] public GuideManager.GuideOption? guideOption;
    [Transient] public int currStepIndex = -1;

    /// <summary>The step being run, kept after its guide has ended.</summary>
    [Transient] public GuideManager.GuideStep? currStep;

    [Transient] public bool isRecylced;

    /// <summary>The last animation asked for.</summary>
    [Transient] public string animName = "";

    private readonly HubListeners listeners = new();

    public override void OnShow(object? param)
    {
        HideNodes();
        SetRaycast(false);
        GuideManager.Instance.Init(this);
    }

    public void NextStep()
    {
        SetRaycast(true);
        currStepIndex += 1;
        GuideManager.GuideStep[] steps = guideOption?.guideSteps ?? [];
        if (currStepIndex >= steps.Length)
        {
            GuideManager.Instance.FinishGuide();
            return;
        }

        if (currStep is { } leaving)
        {
            leaving.maskTrans?.Active = false;
            if (leaving.stepEnd)
                GuideManager.Instance.RecordGuide();
        }

        BeginStep(steps[currStepIndex]);
    }

    public void BeginStep(GuideManager.GuideStep step)
    {
        currStep = step;
        isRecylced = false;
        if (step.storysId <= 0)
        {
            ShowMask();
            return;
        }

        currPlots = GameDataHelp.Instance.GetPlotConfigsBySubId(step.storysId);
        plotNode.Active = true;
        maskNode.Active = false;
        (currentPage, maxPage, talkStr, charIndex, currentSpeedIndex) = (-1, currPlots.Length, "", 0, 0);
        OnNext();
    }

    public void ShowMask()
    {
        SetRaycast(false);
        plotNode.Active = false;
        maskNode.Active = true;
        currStep?.maskTrans?.Active = true;
    }

    public void HideNodes()
    {
        plotNode.Active = false;
        maskNode.Active = false;
    }

    public void SetRaycast(bool on) => background.RaycastTarget = on;

    public void OnSwitchSpeed() => currentSpeedIndex = (currentSpeedIndex + 1) % Math.Max(talkSpeedRate.Length, 1);

    public void SetTalkSpeed(int index) => currentSpeedIndex = index;

    /// <summary>Hands a guide over, as the manager does.</summary>
    public void SetGuideOptionData(GuideManager.GuideOption option) => (guideOption, currStepIndex) = (option, -1);

    public void SetAnim(string name)
    {
        if (!string.IsNullOrEmpty(name) && name != animName)
            animName = name;
    }

    protected override void OnEnabled() => listeners.Add(MsgType.CommunityRecylceFinish, () => isRecylced = true);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        if (plotNode.ActiveInHierarchy)
            Type(Time.Delta);
        if (maskNode.ActiveInHierarchy && currStep is { } step)
            Reach(step);
    }
}
