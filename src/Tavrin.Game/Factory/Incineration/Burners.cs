namespace Tavrin.Game;

/// <summary>The incinerator's boiler: it burns its load in batches, and each pays into the bank.</summary>
public sealed class Burners : FactoryFacility
{
    private int materialNeeded = 10;
    private int maxMaterial = 300;
    private float productionTime = 1f;
    private BurnerConfig? config;

    /// <summary>The weight that waits to be burnt. It is not saved.</summary>
    public int currentMaterial { get; private set; }

    public float processingProgress { get; private set; }

    public bool CanBurning() => materialNeeded > 0 && currentMaterial >= materialNeeded;

    /// <summary>A grab that does not fit is lost whole.</summary>
    public IEnumerator AddMaterial(int add)
    {
        if (currentMaterial < maxMaterial && currentMaterial + add < maxMaterial)
            currentMaterial += add;
        yield break;
    }

    /// <summary>Burns batch after batch until too little is left.</summary>
    public IEnumerator ToBurning()
    {
        float batchTime = productionTime;
        while (CanBurning())
        {
            Announce(isWorking: true);
            for (float t = 0f; t < batchTime;)
            {
                t += Time.Delta * (1f + FactoryManager.Instance.GetAreaSpeed(Id));
                processingProgress = t / batchTime;
                yield return null;
            }

            // An upgrade in the middle of a batch may ask for more than there is.
            currentMaterial = Math.Max(currentMaterial - materialNeeded, 0);
            if (config is not null)
                BurnHelp.Of(FactoryType.WasteRecycling)?.AddAmount(config.gainItems[1]);
        }

        Announce(isWorking: false);
    }

    public void UpdateConfig()
    {
        config = FactoryDataManager.Instance.IsUnlock(Id) && GetFacilityLevelConfig() is { } row
            ? GameDataHelp.Instance.GetBurnerConfigById(row.attID)
            : null;
        materialNeeded = config?.needMaterial ?? 0;
        maxMaterial = config?.load ?? 0;
        productionTime = config?.workTime ?? productionTime;
    }

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        UpdateConfig();
    }

    private void Announce(bool isWorking)
    {
        animatorHelper.SetAnimatorBool(ConveyorMachinePlaceholder.WorkParameter, isWorking);
        Hub.Send(MsgType.BurnWorkStateChange, isWorking);
    }
}
