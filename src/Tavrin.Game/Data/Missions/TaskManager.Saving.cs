/*
 * Builds the mission chain from saved progress and the table's rows, and writes that progress
 * back. The constructor runs InitTask, which fills taskMap first because BuildChain looks up every
 * id there. BuildChain then refills normalTasks, tasks and taskGroup with the same objects, so
 * progress set through one collection shows in the others.
 */
namespace Tavrin.Game;

public sealed partial class TaskManager
{
    /// <summary>Starts the chain afresh, in table order, and saves it.</summary>
    public void FormatNormalTask()
    {
        BuildChain(saved: []);
        GameData.Instance.SetCurrentTaskIndex(0);
        SaveData(TaskCategory.Normal);
    }

    public void SaveData(TaskCategory taskCategory)
    {
        if (taskCategory == TaskCategory.Normal)
            GameData.Instance.SetTaskDatas(taskCategory, [.. normalTasks.Select(task => task.Data)]);
    }

    private void SavaData()
    {
        if ((modify & BitOf(TaskCategory.Normal)) != 0)
            SaveData(TaskCategory.Normal);
    }

    private void InitTask()
    {
        foreach (TaskConfig row in GameDataHelp.Instance.GetAllTaskConfig())
            taskMap[row.id] = row;
        RestoreNormalTask();
    }

    private void RestoreNormalTask()
    {
        if (GameData.Instance.GetTaskDatas(TaskCategory.Normal) is not { Length: > 0 } saved)
        {
            // Nothing saved means a new chain, which also puts the mission index back to 0 and is
            // saved at once.
            FormatNormalTask();
            return;
        }

        BuildChain(saved);
        // BuildChain appends new rows after the saved ones: saved 1, 3 with table rows 1, 2, 3
        // gives 1, 3, 2. Sorting puts 2 back in its place in normalTasks, the list that the
        // mission index points into.
        normalTasks.Sort((a, b) => a.ID.CompareTo(b.ID));
    }

    /// <summary>Saved missions that have left the table are dropped, and new rows join with no progress.</summary>
    private void BuildChain(TaskData[] saved)
    {
        normalTasks.Clear();
        tasks.Clear();
        // Saved records come first, so the ContainsKey test below skips the blank record of a
        // mission that already has progress.
        foreach (TaskData data in saved.Concat(taskMap.Keys.Select(id => new TaskData(id))))
        {
            if (!taskMap.TryGetValue(data.id, out TaskConfig? row) || tasks.ContainsKey(data.id))
                continue;

            var task = new RuntimeTaskData(data.id, row, TaskCategory.Normal, data);
            normalTasks.Add(task);
            tasks.Add(data.id, task);
        }

        InitTaskGroup();
    }

    private void InitTaskGroup()
    {
        taskGroup.Clear();
        foreach (IGrouping<TaskType, RuntimeTaskData> kind in tasks.Values.GroupBy(task => task.TaskType))
            taskGroup[kind.Key] = [.. kind];
    }
}
