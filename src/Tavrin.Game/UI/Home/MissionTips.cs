namespace Tavrin.Game;

/// <summary>The current mission on the home screen. It unfolds now and then, and stays so while it can be claimed.</summary>
public sealed class MissionTips : Component
{
    public const string OpenClip = "A_mission_open";
    public const string CloseClip = "A_mission_close";
    public const string IdleClip = "A_mission_idle";

    public Transform taskTrans = null!;
    public Animator taskAnim = null!;
    public Label taskText = null!;
    public Label progressText = null!;
    public Transform taskNormalTrans = null!;
    public Transform taskFinishTrans = null!;
    public float showDuration = 5f;

    /// <summary>Seconds from one unfolding to the next.</summary>
    public float interval = 30f;

    private readonly HubListeners listeners = new();
    private LocalizationManager? texts;

    // When the tip unfolds next, and how long it has left to stay so.
    private double t;
    private float showT;
    private bool isShow;

    static MissionTips() => World.OnReset(() => NewFlag = false);

    /// <summary>A mission has just been claimed, so the next one is news.</summary>
    public static bool NewFlag { get; set; }

    public static void SetNewFlag(bool value) => NewFlag = value;

    public void RefreshUI()
    {
        TaskManager.RuntimeTaskData? task = TaskManager.Instance.CurrentTask;
        taskTrans.Object.Active = task is not null;
        if (task is null)
            return;

        taskText.Text = LocalizationManager.Instance.GetString(task.Cfg.info) ?? "";
        progressText.Text = task.Progress;
        taskFinishTrans.Object.Active = task.CanComplate;
        taskNormalTrans.Object.Active = !task.CanComplate;
    }

    public void OnMission() =>
        UIManager.Instance.Show<MissionPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);

    protected override void OnEnabled()
    {
        listeners.Add(MsgType.TaskChange, RefreshUI).Add(MsgType.HideMissionTips, OnHideMissionTips);
        (texts = LocalizationManager.Instance).AddListener(RefreshUI);

        // The animator forgot its pose while the home screen was away.
        if (isShow)
            taskAnim.Play(OpenClip);
    }

    protected override void OnDisabled()
    {
        listeners.RemoveAll();
        texts?.RemoveListener(RefreshUI);
    }

    protected override void Update()
    {
        if (TaskManager.Instance.CurrentTask is not { } task)
            return;

        if (!isShow)
        {
            if (t <= Time.Now || NewFlag || task.CanComplate)
                ShowTips();
        }
        else if (showT > 0f)
        {
            showT -= Time.Delta;
        }
        else if (!task.CanComplate)
        {
            HideTips();
        }
    }

    private void OnHideMissionTips(MsgType type, object[] args)
    {
        if (args is [> 0, ..])
            CloseTips();
        else
            HideTips();
    }

    private void ShowTips()
    {
        taskAnim.Play(OpenClip);
        (NewFlag, isShow) = (false, true);
        (t, showT) = (Time.Now + interval, showDuration);
    }

    private void HideTips() => Fold(CloseClip);

    private void CloseTips() => Fold(IdleClip);

    private void Fold(string clip)
    {
        isShow = false;
        taskAnim.Play(clip);
    }
}
