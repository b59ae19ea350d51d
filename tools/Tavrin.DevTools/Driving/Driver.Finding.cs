namespace Tavrin.DevTools;

// These search the whole world: keep what they find rather than asking every step.
public sealed partial class Driver
{
    /// <summary>The active object whose path ends in these names, as in "Confirm" or "ShopPanel/Close".</summary>
    public static SceneObject? TryFind(string path, SceneObject? within = null)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        SceneObject[] found = [.. All<Transform>(within)
            .Select(transform => transform.Object)
            .Where(obj => obj.Name == name && $"/{obj.Path}".EndsWith($"/{path}", StringComparison.Ordinal))];
        return found.Length <= 1
            ? found.FirstOrDefault()
            : throw new DriverException($"'{path}' could be any of: {string.Join(", ", found.AsEnumerable())}");
    }

    /// <inheritdoc cref="TryFind"/>
    public static SceneObject Find(string path, SceneObject? within = null) =>
        TryFind(path, within) ?? throw new DriverException($"No active object is called '{path}'.");

    /// <summary>The first component of a kind, on an active object, that meets a condition.</summary>
    public static T Find<T>(Func<T, bool>? where = null, SceneObject? within = null)
        where T : class =>
        All<T>(within).FirstOrDefault(where ?? (_ => true))
        ?? throw new DriverException($"No active object has such a {typeof(T).Name}.");

    /// <summary>The control that shows a text.</summary>
    public static Selectable FindControl(string text, SceneObject? within = null) =>
        All<Label>(within).Where(label => label.Text == text).Select(label => label.GetInParent<Selectable>())
            .FirstOrDefault(control => control is not null)
        ?? throw new DriverException($"No active control shows '{text}'.");

    private static List<T> All<T>(SceneObject? within)
        where T : class =>
        within is null ? Scenes.FindAll<T>() : within.ActiveInHierarchy ? within.GetAllInChildren<T>() : [];
}
