namespace Tavrin.Game;

/// <summary>Drives back to the parking space.</summary>
public sealed class ForkliftReturnToStart : ForkliftAction
{
    protected override IEnumerator Work() => agent.ReturnToStart();
}
