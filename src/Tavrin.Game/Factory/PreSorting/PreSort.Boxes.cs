namespace Tavrin.Game;

public sealed partial class PreSort
{
    /// <summary>The card pool that opened boxes draw from.</summary>
    private const int BoxCardPool = 1;

    private int efficiency = 10;
    private int weight;
    private int boxCount;

    /// <summary>The weight that makes one box.</summary>
    public int Capacity => efficiency;

    /// <summary>The weight seen towards the next box.</summary>
    public int Current => weight;

    public int GetBoxCount() => boxCount;

    public void OnExchange() => UIManager.Instance.Show<OpenBoxPanel>(
        UILayer.Panel, useMask: true, useInstance: true, exclusive: true,
        new object[] { BoxCardPool, boxCount, new Func<int, bool>(ExchangeItem) });

    /// <summary>Takes boxes away; false, taking none, when there are fewer.</summary>
    public bool ExchangeItem(int num)
    {
        if (boxCount < num)
            return false;

        boxCount -= num;
        SaveData();
        RefreshStacker();
        return true;
    }

    /// <summary>Empties the area's stations one by one until at least so many boxes are taken, or all are.</summary>
    public bool ExchangeAllItem(int num)
    {
        List<FactoryFacility> stations = [];
        if (!FacilityInstanceManager.Instance.GetFactoryFacilitysByType(factoryType, areaType, facilityType, stations))
            return false;

        foreach (PreSort station in stations.OfType<PreSort>().TakeWhile(_ => num > 0))
        {
            num -= station.boxCount;
            station.ExchangeItem(station.boxCount);
        }

        return true;
    }

    public void OnSensor(Collider collider)
    {
        if (!isUnlock || collider.Get<Materialtem>() is not { } item)
            return;

        weight += item.Weight;
        OnCheck();
    }

    public void OnCheck()
    {
        if (weight < efficiency)
            return;

        (int boxes, weight) = Math.DivRem(weight, efficiency);

        // The limit only gates the draw, so one heavy item can overshoot it.
        if (boxCount < preSortingConfig!.boxNum && preSortingConfig.boxProb >= Rng.RangeInclusive(1, 100))
            boxCount += boxes;

        SaveData();
        RefreshStacker();
    }

    public void SaveData() => GameData.Instance.SetPreSortData(id, new PreSortData { boxCount = boxCount, weight = weight });

    public void RefreshStacker()
    {
        if (stacker.GetBoxCount() != boxCount)
            stacker.ResetBoxNum(Math.Min(stacker.MaxBoxesCount, boxCount));
    }
}
