namespace Tavrin.Game;

/// <summary>Makes its object's collider a trigger, and raises signals for what happens in it.</summary>
public sealed class TriggerEventInvoker : Component, ITriggerListener
{
    public Signal onTriggerEnter = new();
    public Signal onTriggerExit = new();
    public Signal onTriggerStay = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke();

    public void OnTriggerStay(Collider other) => onTriggerStay.Invoke();

    public void OnTriggerExit(Collider other) => onTriggerExit.Invoke();

    protected override void OnCreated() => (Get<Collider>() ?? Object.Add<BoxCollider>()).IsTrigger = true;
}
