namespace Tavrin.Game;

/// <summary>The warehouse tab of the sorted materials, paper to wood, which the line stores in crates.</summary>
public sealed class WarehouseMaterialPage : WarehouseGoodsPage
{
    private const int FirstMaterial = 1;
    private const int LastMaterial = 7;

    public override void GetGoodsList(List<MaterialConfig> list)
    {
        list.Clear();
        for (int id = FirstMaterial; id <= LastMaterial; id++)
        {
            if (GameDataHelp.Instance.GetMaterialConfigById(id) is { } material)
                list.Add(material);
        }
    }
}
