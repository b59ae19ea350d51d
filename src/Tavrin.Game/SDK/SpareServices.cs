namespace Tavrin.Game;

/// <summary>
/// Switches on a scene's own platform services if no launcher has brought any. Otherwise they are never created,
/// since a second bridge would take the place of the one that has logged in.
/// </summary>
public sealed class SpareServices : Component
{
    public SceneObject services = null!;

    protected override void OnCreated()
    {
        if (!OskellSDK.instance.IsAlive())
            services.Active = true;
    }
}
