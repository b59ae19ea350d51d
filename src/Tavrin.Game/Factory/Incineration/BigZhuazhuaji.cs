namespace Tavrin.Game;

/// <summary>The big claw that feeds the boiler from the incineration pit.</summary>
public sealed class BigZhuazhuaji : Component
{
    public bool CheckTrashPools() => throw new NotImplementedException();

    public IEnumerator ToProcess() => throw new NotImplementedException();
}
