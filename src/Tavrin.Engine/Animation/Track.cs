/*
 * Resolve tries the path first, then the first node in the subtree with that name, else null.
 */
namespace Tavrin.Engine;

/// <summary>One animated property of one node.</summary>
public sealed record Track(string Path, TrackKind Kind, Curve Curve, Action<Transform, float>? Setter = null)
{
    public Transform? Resolve(Transform root) =>
        Path.Length == 0 ? root : root.Find(Path) ?? root.Subtree().FirstOrDefault(node => node.Object.Name == Path);
}
