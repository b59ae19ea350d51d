namespace Tavrin.Content;

/// <summary>Shows on a goods truck's bed the bales that it carries.</summary>
public sealed class GoodsTruckLoad : Component
{
    public GoodsTruck truck = null!;
    public BoxStacker bales = null!;

    protected override void LateUpdate()
    {
        int count = Math.Min(truck.currLoad, bales.MaxBoxesCount);
        if (count == bales.GetBoxCount())
            return;

        if (truck.truckConfig?.storage is [int material, ..])
            bales.SetMaterialId(material);
        bales.ResetBoxNum(count);
    }
}
