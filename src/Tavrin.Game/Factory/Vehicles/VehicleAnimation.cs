namespace Tavrin.Game;

/// <summary>The bools, triggers and events that trucks and their animators agree on.</summary>
public static class VehicleAnimation
{
    public const string IsMoving = "isMoving";
    public const string IsReverse = "isReverse";
    public const string IsUnload = "isUnload";
    public const string Load = "load";
    public const string Unload = "unload";
    public const string LoadEnd = "loadEnd";
    public const string UnloadEnd = "unloadEnd";
}
