using Job = Tavrin.Game.ForkliftDispatchCenter.DistributionConfiguration;

namespace Tavrin.Game;

/// <summary>Carries crates from the machines' stacks to the warehouse, one job of its dispatch centre at a time.</summary>
public sealed class Forklift : ForkliftBase
{
    private readonly List<BoxStacker> checkStackers = [];
    private ForkliftConfig? forkliftConfig;

    /// <summary>The stacks that it may serve, in the order in which the dispatch centre tries them.</summary>
    public List<BoxStacker> CheckStackers => checkStackers;

    public bool HasConfiguration => !DistributionConfiguration.IsDefault();

    public Job DistributionConfiguration { get; private set; }

    /// <summary>Kept after the job has ended.</summary>
    public Job LastDistributionConfiguration { get; private set; }

    protected override float? BaseSpeed => forkliftConfig?.speed;

    /// <summary>The box size counts for the capacity only from the next <see cref="UpdateConfig"/> on.</summary>
    public void Init(ForkliftParkingSpace parkingSpace, ForkliftConfig config, Vector3 boxSize)
    {
        this.parkingSpace = parkingSpace;
        UpdateConfig(config);
        parkingSpace.DispatchCenter?.RegisterForklift(this);
        stacker.SetBoxSize(boxSize.X, boxSize.Y, boxSize.Z);
    }

    public void UpdateConfig(ForkliftConfig config)
    {
        forkliftConfig = config;
        UpdateSpeed();
        checkStackers.Clear();
        foreach (int id in config.loadArea)
        {
            if (FacilityInstanceManager.Instance.GetFactoryFacility(id) is ConveyorMachinePlaceholder { BoxStacker: { } stack })
                checkStackers.Add(stack);
        }

        SetLoadArea(config.loadParams);
    }

    /// <summary>The default record takes its job away.</summary>
    public void SetDistributionConfiguration(Job job)
    {
        DistributionConfiguration = job;
        isBusy = HasConfiguration;
        if (HasConfiguration)
            LastDistributionConfiguration = job;
    }

    public bool ContainFacility(int facilityId) => forkliftConfig?.loadArea.Contains(facilityId) ?? false;

    public int GetMaxBoxesCount() => stacker.MaxBoxesCount;

    public int GetTakedCount() => stacker.GetBoxCount();

    public bool IsStackEmpty() => stacker.IsStackEmpty();

    public IEnumerator NavToCurrStacker() => NavToPoint(DistributionConfiguration.From.Transform.Position);

    public IEnumerator Take() => Take(DistributionConfiguration.From);

    public IEnumerator NavToCurrStorage() => NavToPoint(DistributionConfiguration.Target.ForkliftPoint);

    /// <summary>Waits until the whole load fits the storage stack, and puts it there.</summary>
    public IEnumerator Put()
    {
        yield return Wait.Seconds(HandlingSeconds);

        int count = stacker.GetBoxCount();
        StorageStacker target = DistributionConfiguration.Target;
        while (target.GetRemainingSpace() < count)
            yield return null;

        target.SetMaterialId(stacker.MaterialId);
        stacker.Dequeue(count);
        target.Enqueue(count);
        target.SaveCount();
        Hub.Send(MsgType.ForkliftPutComplate, DistributionConfiguration, this);

        // One step without being busy and without a new job, in which its parking space may swap it.
        isBusy = false;
        yield return null;

        SetDistributionConfiguration(default);
        isTaked = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DistributionConfiguration = LastDistributionConfiguration = default;
    }
}
