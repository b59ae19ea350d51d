namespace Tavrin.Game;

/// <summary>A warehouse's stack of one material.</summary>
public sealed class StorageStacker : BoxStacker
{
    private const float WarningShare = 0.9f;

    public int configMaterialId;

    /// <summary>Whether a material's stack is nearly full; false when no factory has one for it.</summary>
    public static bool IsWarningMax(int materialId) =>
        ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is { } material
        && FactoryManager.Instance.GetFactory(Factory.GetFactoryIdById(material.restrict)) is IForkliftDispatchCenter factory
        && factory.GetForkliftDispatchCenter().GetStorageStacker(materialId) is { } stack
        && (float)stack.GetBoxCount() / stack.MaxBoxesCount >= WarningShare;
}
