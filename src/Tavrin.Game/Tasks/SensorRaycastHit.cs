namespace Tavrin.Game;

/// <summary>The sensor sees something.</summary>
public sealed class SensorRaycastHit : ConditionTask<RaySensor>
{
    protected override bool OnCheck() => agent.HitCollider is not null;
}
