namespace Tavrin.Game;

/// <summary>The one pooled vehicle or crane of a facility, with the template that it was made from.</summary>
public sealed class VehicleSlot<T>
    where T : Component
{
    private string? templatePath;

    public T? Current { get; private set; }

    public bool IsMadeFrom(string path) => templatePath == path;

    /// <summary>
    /// Gives the present one back to its pool and stands a new one on a space, facing the space's right.
    /// None when there is no such template.
    /// </summary>
    public T? Replace(string path, Transform space)
    {
        if (Current.IsAlive())
            ResourcesBuilder.Instance.Recycle(Current.Object);
        (Current, templatePath) = (null, null);
        if (ResourcesBuilder.Instance.Take(path) is not { } instance)
            return null;

        (Current, templatePath) = (instance.Require<T>(), path);
        instance.Transform.SetParent(space);
        instance.Transform.ResetLocal();
        instance.Transform.Rotation = Rotations.Look(space.Right);
        instance.Active = true;
        return Current;
    }
}
