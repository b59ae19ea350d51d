namespace Tavrin.Game;

/// <summary>One item of material on its way through the plant. Only its id is saved.</summary>
public struct MaterialData
{
    public int materialId;

    /// <summary>The machine that it is bound for; 0 when any will take it.</summary>
    [Transient] public int facilityId;

    [Transient] public int weight;

    /// <summary>An item of the material's usual weight. A material without a row weighs nothing, and is logged.</summary>
    public MaterialData(int materialId)
    {
        this.materialId = materialId;
        if (ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is not { } config)
        {
            Log.Error($"MaterialConfig error: {materialId}");
            return;
        }

        facilityId = config.facilityID;
        weight = config.weight;
    }

    public MaterialData(int materialId, int weight)
        : this(materialId) => this.weight = weight;

    public readonly int MaterialId => materialId;

    public readonly int FacilityId => facilityId;

    public readonly int Weight => weight;

    /// <summary>Whether it passes through other machines to reach its own.</summary>
    public readonly bool IsFlow => facilityId > 0;
}
