namespace Tavrin.Game;

/// <summary>The saved progress of one mission.</summary>
public struct TaskData
{
    public int id;
    public int task_count;

    /// <summary>How often it has been claimed.</summary>
    public int completeNum;

    public TaskData(int id) => this.id = id;

    public TaskData(TaskData data) => this = data;

    public TaskData(TaskData data, int count)
        : this(data) => task_count = count;
}
