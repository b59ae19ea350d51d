namespace Tavrin.Game;

public partial class BuildingManager
{
    /// <summary>The saved state of one building under construction.</summary>
    public sealed partial class BuildingPhaseData
    {
        /// <summary>A factory, area or facility id.</summary>
        public int buildingId;

        /// <summary>The current row of the building's phases; building begins at 1.</summary>
        public int phaseIdx;

        /// <summary>Seconds built in this phase.</summary>
        public float buildingTime;

        public bool isSpeedUp;
        public bool isRun;

        /// <summary>Whether this phase's award has been collected.</summary>
        public bool isRewarded;
    }
}
