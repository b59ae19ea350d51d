namespace Tavrin.Game;

/// <summary>Hands the forklifts of one factory their jobs.</summary>
public sealed class ForkliftDispatchCenter : Component
{
    public void Init(int factoryId)
    {
    }

    public StorageStacker? GetStorageStacker(int materialId) => null;

    public void OnUpdate()
    {
    }
}
