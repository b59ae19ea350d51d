namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>The laboratory's progress and the workers hired with its cards.</summary>
    public sealed class ResearchData
    {
        public int level = 1;
        public int exp;

        /// <summary>The levels whose reward is claimed.</summary>
        public List<int> getList = [];

        /// <summary>Unused, but part of the saved form.</summary>
        public int receive;

        /// <summary>In the order of hiring.</summary>
        public List<WorkerInfo> workers = [];
    }

    /// <summary>One hired worker.</summary>
    public sealed class WorkerInfo
    {
        public int id;
        public int level;

        /// <summary>When the wait for the next item drop began, in game seconds.</summary>
        public int dropTime;
    }
}
