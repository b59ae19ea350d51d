namespace Tavrin.Game;

/// <summary>The facility whose model is the big claw.</summary>
public sealed class BigZhuazhuajiPoint : FactoryFacility
{
    public BigZhuazhuaji? zhuazhuaji { get; private set; }

    /// <summary>Waits, and is asked again every step, until the claw carries nothing.</summary>
    public override void UpdateAppearance()
    {
        if (zhuazhuaji is { IsBusy: true })
            return;

        base.UpdateAppearance();
        zhuazhuaji = facilityGo?.GetInChildren<BigZhuazhuaji>();
        zhuazhuaji?.SetFactory(FactoryType);
        UpdateZhuazhuajiConfig();
    }

    public void UpdateZhuazhuajiConfig() => zhuazhuaji?.UpdateConfig(
        GetFacilityLevelConfig() is { } row ? GameDataHelp.Instance.GetZhuazhuajiConfigById(row.attID) : null);
}
