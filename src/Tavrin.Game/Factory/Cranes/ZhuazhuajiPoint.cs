namespace Tavrin.Game;

/// <summary>The facility that holds the claw crane over the trash pits.</summary>
public sealed class ZhuazhuajiPoint : FactoryFacility
{
    public List<TrashPool> trashPools = [];

    private readonly VehicleSlot<Zhuazhuaji> slot = new();

    public Zhuazhuaji? zhuazhuaji => slot.Current;

    /// <summary>Waits, and is asked again every step, until the crane has finished its grab.</summary>
    public override void UpdateAppearance()
    {
        if (zhuazhuaji is { IsBusy: true })
            return;

        base.UpdateAppearance();
        LoadZhuazhuaji();
    }

    public ZhuazhuajiConfig? GetZhuazhuajiConfig() => GetFacilityLevelConfig() is { attID: > 0 } row
        ? GameDataHelp.Instance.GetZhuazhuajiConfigById(row.attID)
        : null;

    public void LoadZhuazhuaji()
    {
        if (!isUnlock || GetZhuazhuajiConfig() is not { } config)
            return;

        if (zhuazhuaji is { } present && slot.IsMadeFrom(config.res))
        {
            present.UpdateConfig(config);
            return;
        }

        if (slot.Replace(config.res, Transform) is not { } crane)
            return;

        crane.Init(trashPools);
        crane.UpdateConfig(config);
        crane.SetZhuazhuajiPoint(this);
    }
}
