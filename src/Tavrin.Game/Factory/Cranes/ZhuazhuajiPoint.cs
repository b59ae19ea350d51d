namespace Tavrin.Game;

/// <summary>The facility that holds the claw crane over the trash pits.</summary>
public sealed class ZhuazhuajiPoint : FactoryFacility
{
    public List<TrashPool> trashPools = [];

    private string? craneRes;

    public Zhuazhuaji? zhuazhuaji { get; private set; }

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

        if (zhuazhuaji is not null && craneRes == config.res)
        {
            zhuazhuaji.UpdateConfig(config);
            return;
        }

        if (zhuazhuaji is not null)
            ResourcesBuilder.Instance.Recycle(zhuazhuaji.Object);

        craneRes = config.res;
        zhuazhuaji = ResourcesBuilder.Instance.Take(craneRes)?.Require<Zhuazhuaji>();
        if (zhuazhuaji is null)
            return;

        zhuazhuaji.Transform.SetParent(Transform);
        zhuazhuaji.Transform.ResetLocal();
        zhuazhuaji.Transform.Forward = Transform.Right;
        zhuazhuaji.Object.Active = true;
        zhuazhuaji.Init(trashPools);
        zhuazhuaji.UpdateConfig(config);
        zhuazhuaji.SetZhuazhuajiPoint(this);
    }
}
