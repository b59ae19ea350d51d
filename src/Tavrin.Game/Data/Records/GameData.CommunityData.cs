namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>The town: its mood, its unlocked areas and their orders.</summary>
    public sealed class CommunityData
    {
        /// <summary>The town's satisfaction, from 1 to 100.</summary>
        public int oil = 80;

        /// <summary>Community tasks completed.</summary>
        public int taskNum;

        /// <summary>The unlocked areas, oldest first.</summary>
        public List<CommunityArea> area = [];

        /// <summary>The open sale orders, oldest first.</summary>
        public List<SaleOrder> orders = [];

        /// <summary>Goes up when a sale order is made, and again when it ends.</summary>
        public int orderNum;

        /// <summary>Recycling runs finished.</summary>
        public int garbageNum;
    }

    /// <summary>One unlocked area of the town. Times are Unix seconds; an id or time of 0 means none.</summary>
    public sealed class CommunityArea
    {
        public int id;
        public int lv;
        public int exp;
        public int taskID;

        /// <summary>When the wait for the task ends.</summary>
        public long taskGetTime;

        /// <summary>The length of that wait, in seconds.</summary>
        public int taskWaitTime;

        /// <summary>When the recycling run began.</summary>
        public long getTime;

        /// <summary>The truck that is on the run.</summary>
        public int bindTruckID;

        public int saleOrderID;

        /// <summary>Automatic runs left.</summary>
        public int autoRecycleTimes;

        /// <summary>The truck that has finished its run and is yet to unload.</summary>
        public int awaitNotifyTruckID;

        // Properties, so they are not saved.
        public int truckID { get; set; }

        public long postTime { get; set; }
    }

    /// <summary>An area's open request to buy material.</summary>
    public sealed class SaleOrder
    {
        public int id;

        /// <summary>The id of its <see cref="SaleOrderConfig"/>.</summary>
        public int kind;

        // Always 0, but part of the saved form.
        public int workerID;
        public int material;

        /// <summary>When it was made, in Unix seconds.</summary>
        public long getTime;

        public int areaID;
    }
}
