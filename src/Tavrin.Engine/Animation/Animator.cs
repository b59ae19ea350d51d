using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>
/// Plays a controller on its object's subtree. States and events always run; the pose is left alone while the
/// object is out of the main camera's view. Disabling it brings back the rest pose, the first states and no parameters.
/// </summary>
public sealed class Animator : Component
{
    private static readonly StepList<Animator> Live = new(static animator => ref animator.slot, static animator => animator.Advance());
    private static (Vector3 Eye, Vector3 Right, Vector3 Up, Vector2 HalfSize)? view;

    private readonly Dictionary<string, float> parameters = [];
    private LayerPlayer[]? players;
    private int slot = -1;

    // A setting, so that the clone of an object in mid-movement still knows its rest pose.
    [Setting] private List<PoseChannel> channels = [];

    static Animator() => World.OnReset(() =>
    {
        Live.Clear();
        view = null;
    });

    public AnimatorController? Controller { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>How far from the object its moving parts can be seen. The UI is always posed.</summary>
    public float Reach { get; set; } = 10f;

    /// <summary>The first layer's state.</summary>
    public AnimatorState? State => Players.FirstOrDefault()?.State;

    /// <summary>Some layer's clip has not reached its end.</summary>
    public bool IsPlaying => Array.Exists(Players, static player => player.IsPlaying);

    /// <summary>Counts the changes of parameters, so that a layer at rest need not test its transitions.</summary>
    internal int Revision { get; private set; }

    private LayerPlayer[] Players => players ??= Controller?.Layers.Select(layer => new LayerPlayer(this, layer)).ToArray() ?? [];

    private bool IsInView
    {
        get
        {
            if (view is not var (eye, right, up, half) || Object.Layer == LayerMask.UiLayer)
                return true;

            Vector3 offset = Transform.Position - eye;
            return MathF.Abs(Vector3.Dot(offset, right)) < half.X + Reach
                && MathF.Abs(Vector3.Dot(offset, up)) < half.Y + Reach;
        }
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value)
    {
        ref float stored = ref CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out _);
        if (stored == value)
            return;

        stored = value;
        Revision++;
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1f);

    /// <summary>Starts a state from its beginning; false when no layer has one of that name.</summary>
    public bool Play(string stateName)
    {
        foreach (LayerPlayer player in Players)
        {
            if (player.TryPlay(stateName))
                return true;
        }

        return false;
    }

    /// <summary>Back to the rest pose, the first states and no parameters.</summary>
    public void Rebind()
    {
        parameters.Clear();
        foreach (LayerPlayer player in players ?? [])
            player.Rewind();
        foreach (PoseChannel channel in channels)
            channel.Rest();
    }

    internal static void AdvanceAll()
    {
        view = Camera.Main is { Transform: var eye, Size: var size }
            ? (eye.Position, eye.Right, eye.Up, new Vector2(size * Screen.Aspect, size))
            : null;
        Live.Run();
    }

    internal PoseChannel ChannelOf(Transform node, TrackKind kind)
    {
        PoseChannel? channel = channels.Find(known => known.Node == node && known.Kind == kind);
        if (channel is null)
            channels.Add(channel = new PoseChannel(node, kind));
        return channel;
    }

    internal void Raise(string eventName)
    {
        for (int i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as IAnimationEventReceiver)?.OnEvent(eventName);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Rebind();
    }

    private void Advance()
    {
        bool? inView = null;
        foreach (LayerPlayer player in Players)
        {
            player.Advance(Time.Delta * Speed);
            if (!IsActiveAndEnabled)
                return;
            if (player.NeedsPosing && (inView ??= IsInView))
                player.Pose();
        }
    }
}
