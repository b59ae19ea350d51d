namespace Tavrin.Game;

/// <summary>Says what material an item on a belt is, and what it weighs.</summary>
public sealed class Materialtem : Component
{
    public MaterialData MaterialData { get; private set; }

    public int MaterialId => MaterialData.materialId;

    public int FacilityId => MaterialData.facilityId;

    public int Weight => MaterialData.weight;

    public bool IsFlow => MaterialData.IsFlow;

    /// <summary>Becomes an item of the material's usual weight; a material without a row is logged and changes nothing.</summary>
    public void UpdateData(int materialId)
    {
        if (ConfigMgr.Instance.GetConfig<MaterialConfig>(materialId) is null)
            Log.Error($"MaterialConfig error: {materialId}");
        else
            MaterialData = new MaterialData(materialId);
    }

    public void UpdateData(MaterialData data) => MaterialData = data;
}
