namespace Tavrin.Game;

/// <summary>Starts the game once its scene stands, and keeps the player's day, experience and missions up to date.</summary>
public sealed partial class GameWorld : MonoManager<GameWorld>
{
    public OfflineReward offlineReward = null!;

    private readonly HubListeners listeners = new();

    // When the next online stamp is due, in game time.
    private double lastTime;
    private bool isBegin;

    public OfflineReward OfflineReward => offlineReward;

    private static GameData Data => GameData.Instance;

    public IEnumerator Begin()
    {
        yield return Preload();

        UIManager.Instance.Show<HomePanel>(UILayer.Home, useMask: false, useInstance: true, exclusive: false);
        UIManager.Instance.Show<GuidePanel>(UILayer.Guide, useMask: false, useInstance: true, exclusive: false);
        TaskManager.Instance.CheckAllTaskFinish();
        listeners
            .Add(MsgType.FactoryAreaChange, OnAreaChange)
            .Add(MsgType.WorkerUnlock, OnWorkChange)
            .Add(MsgType.WorkerChange, OnWorkChange)
            .Add(MsgType.CommunityAreaUnlock, OnCommunityAreaUnlock)
            .Add(MsgType.TaskEvent, OnTaskEvent)
            .Add(MsgType.HideWorkerPreviewPanel, OnHideWorkerPreviewPanel);

        LoginCheck();
        if (Data.IsFirstLogin && Data.GetLastOnlineTime() <= 0)
            OnFirstLogin();
        CheckDaily();
        Run();
        isBegin = true;
    }

    public override void OnDestoy() => listeners.RemoveAll();

    protected override void Update()
    {
        if (!isBegin || lastTime >= Time.Now)
            return;

        lastTime = Time.Now + 1;
        OnSecondEvent();
    }

    private static IEnumerator Preload()
    {
        IEnumerator[] routines = [.. Starters.Find<IPreload>().Select(loader => loader.Preload())];
        foreach (IEnumerator routine in routines)
            yield return routine;
    }

    // One singleton that fails to start must not keep the others from it: the save timer among them.
    private static void Run()
    {
        foreach (IRun run in Starters.InOrder(Starters.Find<IRun>()))
        {
            try
            {
                run.Run();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void OnHideWorkerPreviewPanel() => UIManager.Instance.Hide<WorkerPreviewPanel>();
}
