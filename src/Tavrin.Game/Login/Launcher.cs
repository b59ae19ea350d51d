namespace Tavrin.Game;

/// <summary>Runs the start-up steps: in groups of rising priority, the steps of one group side by side.</summary>
public sealed class Launcher : Component
{
    public List<Task> m_tasks = [];

    private readonly List<Routine> running = [];

    protected override void OnStarted()
    {
        m_tasks = [.. m_tasks.OrderBy(task => task.m_priority)];
        StartRoutine(RunTasks());
    }

    private IEnumerator RunTasks()
    {
        yield return null;
        foreach (IEnumerable<Task> group in m_tasks.Where(task => !task.m_forbid).GroupBy(task => task.m_priority))
        {
            running.AddRange(group.Select(task => StartRoutine(task.Execute())));
            foreach (Routine routine in running)
                yield return routine;
            running.Clear();
        }
    }

    /// <summary>One step of the start, which is done when its routine ends.</summary>
    public abstract class Task
    {
        public int m_priority;

        /// <summary>Switches the step off.</summary>
        public bool m_forbid;

        public abstract IEnumerator Execute();
    }
}
