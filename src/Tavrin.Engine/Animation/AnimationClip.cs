namespace Tavrin.Engine;

/// <summary>
/// Movement over time, with named events. A track names its node by a path from the animator's object, or by a bare
/// name found anywhere below it; the empty path is that object. Values are relative to the node's rest pose.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Offsets in the parent's space.</summary>
    public AnimationClip Move(string path, params Keyframe[] keys) => Add(new(path, TrackKind.Move, new(keys)));

    /// <summary>Degrees about the node's own X, Y and Z.</summary>
    public AnimationClip Turn(string path, params Keyframe[] keys) => Add(new(path, TrackKind.Turn, new(keys)));

    /// <summary>Factors on the rest scale.</summary>
    public AnimationClip Scale(string path, params Keyframe[] keys) => Add(new(path, TrackKind.Scale, new(keys)));

    /// <summary>Switches the node on while the value is above one half. It stays as the clip leaves it.</summary>
    public AnimationClip Show(string path, params Keyframe[] keys) =>
        Drive<Transform>(path, static (node, value) => node.Object.Active = value > 0.5f, keys);

    /// <summary>Sets any number of a component, such as an opacity. It stays as the clip leaves it.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> set, params Keyframe[] keys)
        where T : Component =>
        Add(new(path, TrackKind.Drive, new(keys), (node, value) => set(node.Object.Require<T>(), value)));

    public AnimationClip Event(float time, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, new(time, name));
        return this;
    }

    private AnimationClip Add(Track track)
    {
        tracks.Add(track);
        return this;
    }
}

public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>A component that hears the clip events of the animator on its own object.</summary>
public interface IAnimationEventReceiver
{
    void OnEvent(string name);
}
