namespace Tavrin.Game;

public sealed partial class TaskManager
{
    /// <summary>One mission: its row and the player's progress with it.</summary>
    public sealed class RuntimeTaskData(int id, TaskConfig cfg, TaskCategory taskCategory, TaskData data)
    {
        public int ID => id;

        public TaskConfig Cfg => cfg;

        public TaskType TaskType => (TaskType)cfg.type;

        public TaskCategory TaskCategory => taskCategory;

        public TaskData Data
        {
            get => data;
            set => data = value;
        }

        public int TaskCount => data.task_count;

        public string Progress => $"{TaskCount}/{cfg.num}";

        /// <summary>Whether it has been claimed.</summary>
        public bool Complate => IsInChain && data.completeNum > 0;

        /// <summary>Whether its target is reached, claimed or not.</summary>
        public bool CanComplate => IsInChain && data.task_count >= cfg.num;

        private bool IsInChain => taskCategory == TaskCategory.Normal && data.id != 0;

        public void CompalteTask() => data.completeNum++;
    }
}
