namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>What has been built, and what lies in it.</summary>
    public sealed class SerializationFactoryData
    {
        /// <summary>Every unlocked factory, area and facility id.</summary>
        public List<int> factoryUnlockMark = [];

        public List<FacilityData> factoryDatas = [];
        public List<AreaData> areaDatas = [];

        /// <summary>The machines of older saves; read only to fill an empty <see cref="cmpDataMap"/>.</summary>
        public List<ConveyorMachinePlaceholder.CMP_Data> cmpDatas = [];

        /// <summary>The machines, by facility id.</summary>
        public SerializableDictionary<int, ConveyorMachinePlaceholder.CMP_Data> cmpDataMap = [];

        /// <summary>Boxes in storage, by material id.</summary>
        public SerializableDictionary<int, int> storageStackerDatas = [];

        /// <summary>Loads, by truck id.</summary>
        public SerializableDictionary<int, TrashData> trashTruckDatas = [];

        public List<TrashPoolData> trashPoolDatas = [];

        /// <summary>The pre-sort stations, by facility id.</summary>
        public SerializableDictionary<int, PreSort.PreSortData> preSortDatas = [];

        /// <summary>What is under construction.</summary>
        public List<BuildingManager.BuildingPhaseData> phaseDatas = [];

        // Gold that waits to be collected at the incinerator and at the landfill.
        public int burnGold;
        public int landfillGold;
    }

    /// <summary>The progress of one factory area.</summary>
    public sealed class AreaData
    {
        public int id;
        public bool unlock;
        public int level;
        public int exp;
    }
}
