namespace Tavrin.Game;

/// <summary>A warehouse's stack of one material.</summary>
public sealed class StorageStacker : BoxStacker
{
    public int configMaterialId;
}
