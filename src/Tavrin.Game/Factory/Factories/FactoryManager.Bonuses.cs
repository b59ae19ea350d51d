/*
 * Keeps three tables of additive bonuses: production speed and income by area id, belt speed by
 * factory id. The getters only read them, and a missing key counts as 0. The update methods
 * rebuild a table from the level row, the boosts and the unlocked workers, when the level or the
 * workers change, when a boost is extended, and once a second from Update.
 */
namespace Tavrin.Game;

// What the player's level, the workers and the boosts add up to. A user multiplies by one plus the bonus.
public sealed partial class FactoryManager
{
    private readonly Dictionary<int, float> areaSpeedMap = [];
    private readonly Dictionary<int, float> moneyUpMap = [];
    private readonly Dictionary<int, float> beltMap = [];
    private long m_t;

    private static GameLevelConfig? PlayerLevel => GameDataHelp.Instance.GetGameLevelConfigById(GameData.Instance.level);

    /// <summary>
    /// Cuts a facility id down to its area first, so 10,200,603 reads the entry of 10,200,000.
    /// </summary>
    public float GetAreaSpeed(int facilityId) => areaSpeedMap.GetValueOrDefault(Factory.GetAreaIdByFacility(facilityId));

    public float GetAreaSpeed(FactoryType factoryType, FactoryAreaType areaType) =>
        GetAreaSpeed(Factory.CalculateId(factoryType, areaType));

    public float GetMoneyUP(int facilityId) => moneyUpMap.GetValueOrDefault(Factory.GetAreaIdByFacility(facilityId));

    public float GetMoneyUP(FactoryType factoryType, FactoryAreaType areaType) =>
        GetMoneyUP(Factory.CalculateId(factoryType, areaType));

    public float GetBeltSpeed(FactoryType factoryType) => beltMap.GetValueOrDefault(Factory.CalculateId(factoryType));

    /// <summary>Nothing announces the end of a boost, so the tables are made anew every second.</summary>
    protected override void Update()
    {
        if (++m_t % Time.StepsIn(1.0) == 0)
            UpdateBonuses();
    }

    /// <summary>
    /// The level has no part in the income bonus, so that table is left alone.
    /// </summary>
    private void OnLevelChange()
    {
        UpdateAreaSpeed();
        UpdateBeltSpeed();
    }

    private void OnWorkerChange()
    {
        UpdateAreaSpeed();
        UpdateMoneyUP();
    }

    private void UpdateBonuses()
    {
        UpdateAreaSpeed();
        UpdateBeltSpeed();
        UpdateMoneyUP();
    }

    private void UpdateAreaSpeed()
    {
        GameLevelConfig? level = PlayerLevel;
        float boost = adAreaSpeedBuff.Bonus;
        foreach (AreaConfig area in GameDataHelp.Instance.GetAllFacilityAreaConfig())
        {
            // factoryID and generateSpeed are parallel arrays. Without a level row the index is -1
            // and level is not read; a speed of 0.2 with a boost of 0.5 gives 0.7.
            int index = Array.IndexOf(level?.factoryID ?? [], Factory.GetFactoryIdById(area.id));
            areaSpeedMap[area.id] = (index < 0 ? 0f : level!.generateSpeed[index]) + boost;
        }

        // Must come after the loop, whose plain assignment drops the previous worker shares;
        // otherwise they would pile up with each rebuild.
        AddWorkers(areaSpeedMap, static row => row.generateBuff);
    }

    private void UpdateBeltSpeed()
    {
        beltMap.Clear();
        if (PlayerLevel is not { } level)
            return;

        for (int i = 0; i < level.factoryID.Length; i++)
            beltMap[level.factoryID[i]] = level.conveyorSpeed[i] + adBeltSpeedBuff.Bonus;
    }

    private void UpdateMoneyUP()
    {
        float boost = adMoneyUpBuff.Bonus;
        foreach (AreaConfig area in GameDataHelp.Instance.GetAllFacilityAreaConfig())
            moneyUpMap[area.id] = boost;
        AddWorkers(moneyUpMap, static row => row.generateMoneyUp);
    }

    private static void AddWorkers(Dictionary<int, float> byArea, Func<WorkerLevelConfig, float> bonus)
    {
        GameData data = GameData.Instance;
        foreach (WorkerResConfig worker in GameDataHelp.Instance.GetAllWorkerResConfig())
        {
            // A worker whose area has no entry is skipped, because += would throw on the missing
            // key.
            if (data.IsUnlockWorker(worker.id) && byArea.ContainsKey(worker.workerArea))
                byArea[worker.workerArea] += bonus(worker.GetLevelConfig(data.GetWorkerLevel(worker.id)));
        }
    }
}
