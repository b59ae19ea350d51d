namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>The player's level, belongings and progress.</summary>
    public sealed class CommonData
    {
        public int level = 1;

        /// <summary>Experience toward the next level.</summary>
        public int exp;

        public SerializableDictionary<int, ItemInfo> items = [];

        /// <summary>How far the tutorial has come; -1 before it begins.</summary>
        public int guideIdx = -1;

        /// <summary>The progress of the main line's missions.</summary>
        public TaskData[]? taskDatas;

        public int currentTaskIndex;

        /// <summary>The claimed level rewards, each as level + state * 10000.</summary>
        public List<int> getList = [];

        public int signDayCount;

        /// <summary>1 once today's sign-in is taken.</summary>
        public int isSignDaily;

        /// <summary>The last id given to a sale order.</summary>
        public int uniqueID;

        /// <summary>Unused, but part of the saved form.</summary>
        public int offlineReward;

        /// <summary>Offline earnings that are yet to be claimed.</summary>
        public SerializableDictionary<int, ItemInfo> offlineItems = [];

        // When each of the three video boosts ends, in game seconds.
        public int adAreaSpeedTS;
        public int adBeltSpeedTS;
        public int adMoneyUpTS;
    }

    /// <summary>A count of one item, kept under the item's id.</summary>
    public sealed class ItemInfo
    {
        public int id;
        public int num;
    }
}
