namespace Tavrin.Game;

/// <summary>The zoom that a view starts at, by the most advanced factory that is open.</summary>
public sealed class FactoryCameraZoomConfig : Component
{
    private static readonly FactoryType[] factoryTypes =
        [FactoryType.Plastic, FactoryType.Paper, FactoryType.WasteRecycling];

    public CameraZoomConfig[] zoomConfigs = [];

    public bool TryGetCameraZoomConfig(out CameraZoomConfig config)
    {
        foreach (FactoryType type in factoryTypes)
        {
            if (FactoryDataManager.Instance.IsUnlock(Factory.CalculateId(type)) && TryGetCameraZoomConfig(type, out config))
                return true;
        }

        config = default;
        return false;
    }

    public bool TryGetCameraZoomConfig(FactoryType type, out CameraZoomConfig config)
    {
        int index = Array.FindIndex(zoomConfigs, record => record.factoryType == type);
        config = index >= 0 ? zoomConfigs[index] : default;
        return index >= 0;
    }

    /// <summary>The zoom that the camera resets to while this is the newest factory that is open.</summary>
    public readonly record struct CameraZoomConfig(FactoryType factoryType, float defaultZoom);
}
