namespace Tavrin.Game;

/// <summary>Brings characters into the scene from their pools, and takes them back.</summary>
public sealed class RoleManager : MonoManager<RoleManager>
{
    public Transform? roleHolder;

    /// <summary>None when there is no such template, which the pool logs.</summary>
    public Role? GetRole(string path, Vector3 position)
    {
        if (ResourcesBuilder.Instance.Take(path) is not { } character)
            return null;

        character.Transform.SetParent(roleHolder ?? Transform);
        character.Transform.Position = position;
        character.Active = true;
        return character.Require<Role>();
    }

    public void RecycleRole(Role role)
    {
        role.Object.Active = false;
        role.ResetObject();
        ResourcesBuilder.Instance.Recycle(role.Object);
    }
}
