namespace Tavrin.Game;

/// <summary>A manual station on a belt, with a sensor at its entry and an emitter at its exit.</summary>
public sealed class WorkStation : Component
{
    public RaySensor enterSensor = null!;
    public Emitter emitter = null!;

    public RaySensor EnterSensor => enterSensor;

    public Emitter Emitter => emitter;

    public ConveyorItem? TryGetConveyorItem() => enterSensor.HitCollider?.Transform.Parent?.Get<ConveyorItem>();

    /// <summary>Hears of each arrival, and leaves it to the station's graph.</summary>
    public void OnEnter(Collider collider)
    {
    }

    protected override void OnCreated() => enterSensor.SetOnHitAction(OnEnter);
}
