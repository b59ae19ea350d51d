namespace Tavrin.Game;

/// <summary>
/// The mini-game: a run of the stages of the player's level, each with merge targets, a time limit and an award,
/// played on the board of the scene that the panel loads beside the plant.
/// </summary>
public sealed partial class GamePanel : BaseUI
{
    public const string SceneName = "Preview";

    /// <summary>Set once the first game ever has started, after its rules were shown.</summary>
    public const string GuideKey = "GamePanelGuide";

    private const string AwardReason = "MiniGameAward";

    public TargetItem[] targetItems = [];

    /// <summary>Takes the presses on the board; on only while a stage is played, and the timer runs only then.</summary>
    public PointerTrigger pointer = null!;

    public Label timeInfo = null!;
    public Slider timeSlider = null!;
    public Label stageInfo = null!;
    public ItemListView awardItems = null!;

    private readonly OrderedDictionary<int, int> tempItemCfgs = [];
    private MiniGameBottomView? bottomView;
    private RecycleGameConfig[] cfgs = [];
    private RecycleGameConfig? curent;
    private int level;
    private SceneLoad? async;
    private Scene? scene;
    private int selected = -1;
    private float time;

    public MiniGameBottomView? BottomView => bottomView;

    /// <summary>The stage being played, from 0.</summary>
    public int Level => level;

    public RecycleGameConfig? Current => curent;

    public override void OnCreate(object? param)
    {
        pointer.OnDown.AddListener(OnMouseDown);
        pointer.OnClick.AddListener(OnClick);
        pointer.OnUp.AddListener(OnMouseUp);
    }

    public override void OnShow(object? param)
    {
        UIManager.Instance.Hide<HomePanel>();
        level = 0;
        cfgs = [.. ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().Where(row => row.level == GameData.Instance.level)];
        selected = -1;
        time = 0f;
        pointer.Enabled = false;
        if (cfgs.Length == 0)
        {
            // Nothing can be played at this level: the panel stays empty until it is left.
            Log.Warning($"No mini-game stage for player level {GameData.Instance.level}.");
            curent = null;
            Refresh();
            return;
        }

        curent = cfgs[0];
        ShowStage();
        StartRoutine(Loading());
    }

    public override void OnHide()
    {
        StopAllRoutines();
        pointer.Enabled = false;
        if (bottomView is { } view)
        {
            view.miniGame.Clear();
            bottomView = null;
        }

        SceneLoad? load = async;
        Scene? loaded = scene ?? load?.Scene;
        (scene, async) = (null, null);
        if (loaded is not null)
            Scenes.UnloadAsync(loaded);
        else if (load is not null)
            Routine.Start(UnloadWhenLoaded(load));
        UIManager.Instance.Show<HomePanel>(UILayer.Home, useMask: false, useInstance: true, exclusive: false);
    }

    public void OnMouseDown(Finger finger) => bottomView?.miniGame.MouseDown(finger.Position);

    public void OnClick(Finger finger)
    {
        if (bottomView is not { } view)
            return;

        view.miniGame.Click(finger.Position);
        if (view.miniGame.GetEmptyCellCount() == 1)
            Toast.Show(TextKey.OneSlotLeft, Toast.Type.Tip);
    }

    public void OnClearItem(int index) => selected = index;

    /// <summary>A release off the board is no click, but the piece pressed must still lose its glow.</summary>
    private void OnMouseUp(Finger finger)
    {
        if (!pointer.Object.Require<UiRect>().ScreenRect.Contains(finger.Position))
            bottomView?.miniGame.Click(finger.Position);
    }

    public void OnExitTip() => MessageBox.Show(MessageBoxType.MiniGame, yes =>
    {
        if (!yes)
            return;

        Hide();
        Analytics.mini_game(GameData.Instance.GetDailyTimes(GameEntrancePanel.TimesKey), level);
    });

    /// <summary>Merges the award pairs of the first stages into one list.</summary>
    public void GetAwardList(List<int> list, int count)
    {
        list.Clear();
        foreach (int[] pair in cfgs.Take(count).SelectMany(cfg => cfg.awards.Chunk(2)))
        {
            int at = Enumerable.Range(0, list.Count / 2).FirstOrDefault(i => list[2 * i] == pair[0], -1);
            if (at >= 0)
                list[2 * at + 1] += pair[1];
            else
                list.AddRange(pair);
        }
    }

    /// <summary>A stage of the player's level, at random.</summary>
    public RecycleGameConfig? GetConfig()
    {
        RecycleGameConfig[] rows = [.. ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>().Where(row => row.level == GameData.Instance.level)];
        return rows.Length == 0 ? null : rows[Rng.Range(0, rows.Length)];
    }

    protected override void Update()
    {
        if (!pointer.Enabled || curent is null)
            return;

        time += Time.Delta;
        int limit = curent.time;
        if (time > limit)
        {
            OnEnd(false);
            return;
        }

        int left = limit - (int)time;
        timeInfo.Text = $"{left / 60:D2}:{left % 60:D2}";
        timeSlider.Value = limit > 0 ? (limit - time) / limit : 0f;
    }

    /// <summary>A scene still on its way in when the panel closed goes as soon as it is there.</summary>
    private static IEnumerator UnloadWhenLoaded(SceneLoad load)
    {
        yield return load;
        if (load.Scene is { } late)
            yield return Scenes.UnloadAsync(late);
    }

    private IEnumerator Loading()
    {
        SceneLoad load = async = Scenes.LoadAsync(SceneName, additive: true);
        yield return load;
        OnCompleted(load);
    }
}
