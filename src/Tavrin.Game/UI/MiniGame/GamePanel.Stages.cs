/*
 * Runs the stages once the board's scene has loaded. OnCompleted finds the board, hooks up its
 * events and leads to StartGame, at once or after the rules are closed. Merges then count toward
 * the targets, and a win, a full row or a spent clock ends in OnEnd. From there Next moves on to
 * the following stage, while Waitting shows the last result and closes the panel.
 */
namespace Tavrin.Game;

public sealed partial class GamePanel
{
    private const float ResultDelay = 0.5f;

    private void OnCompleted(SceneLoad load)
    {
        scene = load.Scene;
        bottomView = scene?.Roots.Select(root => root.GetInChildren<MiniGameBottomView>(includeInactive: true))
            .FirstOrDefault(view => view is not null);
        if (bottomView is null)
        {
            Log.Warning($"The scene {SceneName} has no slot strip.");
            return;
        }

        bottomView.Object.Active = true;
        bottomView.miniGame.onEnd = OnEnd;
        bottomView.miniGame.onComposite = OnComposite;
        bottomView.Init(OnClearItem);
        if (Prefs.Has(GuideKey))
        {
            StartGame();
            return;
        }

        // Stored before the rules appear, so the next load goes straight to StartGame, which the
        // rules panel runs here when it closes.
        Prefs.SetInt(GuideKey, 1);
        UIManager.Instance.Show<GameGuidPanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true, (Action)StartGame);
    }

    /// <summary>Starts the stage: the clock from zero, the board live, and a new heap.</summary>
    private void StartGame()
    {
        // The rules can be closed after this panel, whose OnHide has by then dropped the view.
        if (bottomView is not { } view || curent is null)
            return;

        time = 0f;
        pointer.Enabled = true;
        CreateGameItem();
        view.miniGame.StartGame();
    }

    /// <summary>
    /// Fills the heap in whole triples, goals first. A size of 20 gives (20 + 2) / 3 = 7 triples; a
    /// goal of two merges of piece 5 puts in 6 of that piece and leaves 5 triples to draw at
    /// random. Goals that exceed the size still go in whole, and nothing is drawn.
    /// </summary>
    private void CreateGameItem()
    {
        RecycleGameConfig cfg = curent!;
        tempItemCfgs.Clear();
        int size = cfg.num is [int least, int beyond, ..] ? Rng.Range(least, beyond) : 0;
        int triples = (size + 2) / 3;
        foreach (int[] goal in cfg.target.Chunk(2))
        {
            tempItemCfgs[goal[0]] = tempItemCfgs.GetValueOrDefault(goal[0]) + 3 * goal[1];
            triples -= goal[1];
        }

        for (; triples >= 1 && cfg.itemIDs.Length > 0; triples--)
        {
            int id = cfg.itemIDs[Rng.Range(0, cfg.itemIDs.Length)];
            tempItemCfgs[id] = tempItemCfgs.GetValueOrDefault(id) + 3;
        }

        bottomView!.miniGame.Create(tempItemCfgs);
    }

    private void OnComposite(int id)
    {
        bool won = true;
        foreach (TargetItem target in targetItems.Where(target => target.active))
        {
            if (target.id == id)
            {
                target.current++;
                // An exact match, so merges beyond the target do not play the effect again.
                if (target.current == target.target)
                    target.PlayEffect();
            }

            won &= target.current >= target.target;
        }

        if (won)
            OnEnd(true);
    }

    private void OnEnd(bool finish)
    {
        // Also stops the clock, since Update runs only while the pointer is on.
        pointer.Enabled = false;
        if (!finish)
        {
            StartRoutine(Waitting(false));
            return;
        }

        // Added before any waiting, because closing the panel stops its routines.
        GameData.Instance.AddItems(curent!.awards, AwardReason);
        if (level < cfgs.Length - 1)
            StartRoutine(Next());
        else
            StartRoutine(Waitting(true));
    }

    private IEnumerator Next()
    {
        MiniGame board = bottomView!.miniGame;
        yield return Wait.Until(() => !board.aniRunning);

        // Remembers a result closed during the delay below, so the later wait passes at once.
        bool closed = false;
        Action markClosed = () => closed = true;
        ShowResult(MiniGameGetPanel.StageCleared, curent!.awards, markClosed);
        yield return Wait.Seconds(ResultDelay);
        board.Clear();
        yield return Wait.Until(() => closed);

        level++;
        curent = cfgs[level];
        ShowStage();
        StartGame();
    }

    private IEnumerator Waitting(bool finish)
    {
        if (bottomView is { } view)
            yield return Wait.Until(() => !view.miniGame.aniRunning);
        yield return Wait.Seconds(ResultDelay);

        if (finish)
        {
            ShowResult(MiniGameGetPanel.AllCleared, curent!.awards);
        }
        else
        {
            ShowResult(MiniGameGetPanel.Failed);
            Analytics.mini_game(GameData.Instance.GetDailyTimes(GameEntrancePanel.TimesKey), level);
        }

        // Comes last because OnHide stops the panel's routines, this one included.
        Hide();
    }

    private static void ShowResult(params object[] param) =>
        UIManager.Instance.Show<MiniGameGetPanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true, param);

    private void ShowStage()
    {
        stageInfo.Text = $"{level + 1}-{cfgs.Length}";
        Refresh();
        awardItems.ShowList(curent?.awards);
        if (curent is not null)
        {
            timeInfo.Text = $"{curent.time / 60:D2}:{curent.time % 60:D2}";
            timeSlider.Value = 1f;
        }
    }

    /// <summary>
    /// Clears every target first, as a stage may have fewer goals than the last. Goals are pairs of
    /// piece and merges: [3, 2, 7, 1] asks for two merges of piece 3 and one of piece 7.
    /// </summary>
    private void Refresh()
    {
        foreach (TargetItem target in targetItems)
            target.Clear();

        int[][] goals = [.. (curent?.target ?? []).Chunk(2)];
        for (int k = 0; k < goals.Length && k < targetItems.Length; k++)
            targetItems[k].Init(goals[k][0], goals[k][1]);
    }
}
