namespace Tavrin.Game;

/// <summary>The chain of missions: counts the game's events towards them and records their claims.</summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    private readonly List<RuntimeTaskData> normalTasks = [];
    private readonly OrderedDictionary<int, RuntimeTaskData> tasks = [];
    private readonly OrderedDictionary<int, TaskConfig> taskMap = [];
    private readonly Dictionary<TaskType, List<RuntimeTaskData>> taskGroup = [];

    /// <summary>A bit for each category whose progress has been touched in this run.</summary>
    private int modify;

    public TaskManager() => InitTask();

    /// <summary>The chain that the player's current mission index points into.</summary>
    public IReadOnlyList<RuntimeTaskData> NormalTasks => normalTasks;

    public IReadOnlyDictionary<int, RuntimeTaskData> Tasks => tasks;

    /// <summary>The mission that the player is on; none after the last.</summary>
    public RuntimeTaskData? CurrentTask => normalTasks.ElementAtOrDefault(GameData.Instance.GetCurrentTaskIndex());

    public void CheckAllTaskFinish()
    {
        foreach (RuntimeTaskData task in tasks.Values)
            CheckTaskFinish(task);
    }

    /// <summary>Brings a mission straight to its target if the state it asks for holds. Saves nothing.</summary>
    public void CheckTaskFinish(RuntimeTaskData task)
    {
        if (task.Complate || CountsEvents(task) || !TaskGoal.AppliesTo(task.TaskType))
            return;

        if (TaskGoal.Parse(task.TaskType, task.Cfg.param) is not { } goal)
            Log.Error($"Mission {task.ID} has the malformed param '{task.Cfg.param}'.");
        else if (goal.IsMet)
            task.Data = new TaskData(task.Data, task.Cfg.num);
    }

    /// <summary>Counts an event towards every mission of its kind, however far down the chain.</summary>
    /// <param name="param">Not used: each mission's own param says what it asks for.</param>
    /// <param name="id">Above 0, only that mission advances, and by the amount whatever it asks for.</param>
    public void AddTaskData(TaskType tasktype, string param, int num, int id)
    {
        foreach (RuntimeTaskData task in taskGroup.GetValueOrDefault(tasktype) ?? [])
        {
            if (id > 0 && id != task.ID)
                continue;

            if (id > 0 || CountsEvents(task))
                task.Data = new TaskData(task.Data, (int)Math.Min((long)task.TaskCount + num, task.Cfg.num));
            else
                CheckTaskFinish(task);
            modify |= BitOf(task.TaskCategory);
        }

        SavaData();
    }

    /// <summary>Records a claim. Granting the award and moving the index on are the caller's business.</summary>
    public void ComplateTask(int id)
    {
        if (!tasks.TryGetValue(id, out RuntimeTaskData? task) || !task.CanComplate)
            return;

        task.CompalteTask();
        modify |= BitOf(task.TaskCategory);
        SavaData();
        Analytics.mainline_task(id);
    }

    private static bool CountsEvents(RuntimeTaskData task) => task.Cfg.param.Length == 0;

    private static int BitOf(TaskCategory category) => 1 << (int)category;
}
