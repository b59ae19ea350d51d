namespace Tavrin.Game;

/// <summary>An amount of one kind of trash, on a truck or in a pit. The default value is no load.</summary>
public struct TrashData
{
    public int trashId;
    public int current;

    /// <summary>Whether the material made of it is bound for a machine of its own.</summary>
    [Transient] public bool isFlow;

    public TrashData(int trashId, int current)
    {
        this.trashId = trashId;
        this.current = current;
        isFlow = ConfigMgr.Instance.GetConfig<TrashConfig>(trashId) is { } trash
            && ConfigMgr.Instance.GetConfig<MaterialConfig>(trash.materialID) is { facilityID: > 0 };
    }

    public readonly int TrashId => trashId;

    public readonly int Current => current;

    public readonly bool IsFlow => isFlow;

    public void AddCurrent(int add) => current += add;
}
