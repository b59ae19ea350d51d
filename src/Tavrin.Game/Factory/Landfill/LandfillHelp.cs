using System.Runtime.InteropServices;

namespace Tavrin.Game;

/// <summary>Keeps the landfill's pits and the gold they have earned.</summary>
public sealed class LandfillHelp : GoldBank
{
    /// <summary>The facility whose level says how many pits are in use, and how large they are.</summary>
    public static readonly int LaneId =
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.LandfillSite, FactoryFacilityType.LandfillLane);

    /// <summary>In the order in which they are opened and filled.</summary>
    public List<Landfill> landfills = [];

    private int landfillCount;

    /// <summary>The waste plant's.</summary>
    public static LandfillHelp OfPlant =>
        ((WasteRecyclingFactory)FactoryManager.Instance.GetFactory(FactoryType.WasteRecycling)!).Configuration.LandfillHelp;

    public List<Landfill> Landfills => landfills;

    /// <summary>The pits in use; none while the lane is locked.</summary>
    public ReadOnlySpan<Landfill> ActiveLandfills =>
        CollectionsMarshal.AsSpan(landfills)[..Math.Min(landfillCount, landfills.Count)];

    protected override int SavedGold
    {
        get => GameData.Instance.GetLandfillGold();
        set => GameData.Instance.SetLandfillGold(value);
    }

    public override void Init()
    {
        UpdateConfig();
        base.Init();
    }

    public void UpdateConfig()
    {
        if (!FactoryDataManager.Instance.IsUnlock(LaneId)
            || FactoryDataManager.Instance.GetFacilityData(LaneId) is not { } lane
            || lane.Config?.GetLevelConfig(lane.Level) is not { } row
            || GameDataHelp.Instance.GetLandfillConfigById(row.attID) is not { } config)
            return;

        landfillCount = config.width;
        foreach (Landfill pit in landfills)
            pit.SetLandfillConfig(config);
    }

    public int GetCapacity() => Sum(static pit => pit.Capacity);

    public int GetCurrent() => Sum(static pit => pit.CurrAmount);

    /// <summary>The first pit in use that has room.</summary>
    public Landfill? GetLandfillEmpty()
    {
        foreach (Landfill pit in ActiveLandfills)
        {
            if (!pit.IsFull())
                return pit;
        }

        return null;
    }

    /// <summary>The first pit without room, in use or not.</summary>
    public Landfill? GetLandfillFull() => landfills.Find(static pit => pit.IsFull());

    public override void OnTakeout()
    {
        base.OnTakeout();
        Hub.Send(MsgType.TaskEvent, TaskType.LandfillTakeOut);
    }

    protected override void OnEnabled() => Hub.Add(MsgType.FactoryFacilityInstanceChange, OnFacilityInstanceChange);

    protected override void OnDisabled() => Hub.Remove(MsgType.FactoryFacilityInstanceChange, OnFacilityInstanceChange);

    private void OnFacilityInstanceChange(MsgType type, object[] args)
    {
        if (args is [FactoryFacility { FacilityType: FactoryFacilityType.LandfillLane }, ..])
            UpdateConfig();
    }

    private int Sum(Func<Landfill, int> figure)
    {
        int sum = 0;
        foreach (Landfill pit in ActiveLandfills)
            sum += figure(pit);
        return sum;
    }
}
