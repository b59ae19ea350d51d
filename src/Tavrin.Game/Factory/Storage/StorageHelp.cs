namespace Tavrin.Game;

/// <summary>Where the waste factory's storage stacks report. It keeps nothing: the dispatch centre knows them.</summary>
public sealed class StorageHelp : Component
{
    public void RegisterStorage(StorageStacker storage)
    {
    }
}
