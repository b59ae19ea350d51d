/*
 * Passes deliveries on to the transit warehouse and drives the forklift dispatch centre, which Run
 * initialises before OnUpdate first steps it. Without a warehouse, CheckCanSupplyGoods answers
 * false and SupplyGoods does nothing.
 */
namespace Tavrin.Game;

/// <summary>A factory that makes goods of the boxes which are delivered to its transit warehouse.</summary>
public abstract class GoodsFactory : Factory, ISupplyGoods, IForkliftDispatchCenter
{
    public TransitWarehouse? transitWarehouse;
    public ForkliftDispatchCenter forkliftDispatchCenter = null!;

    public ForkliftDispatchCenter ForkliftDispatchCenter => forkliftDispatchCenter;

    public Transform ModelNode => Transform;

    public override void Run()
    {
        base.Run();
        forkliftDispatchCenter.Init(Id);
    }

    public bool CheckCanSupplyGoods(int num) => transitWarehouse?.CanEnqueue(num) ?? false;

    public void SupplyGoods(int num) => transitWarehouse?.Enqueue(num, hasAnim: true);

    public ForkliftDispatchCenter GetForkliftDispatchCenter() => forkliftDispatchCenter;

    /// <summary>
    /// The base OnUpdate calls this on every step, so the warehouse's box count is saved together
    /// with the machines' records.
    /// </summary>
    protected override void SerializationFacilities()
    {
        base.SerializationFacilities();
        transitWarehouse?.Stacker.SaveCount();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        forkliftDispatchCenter.OnUpdate();
    }
}
