/*
 * Plays one layer of an animator: it runs the current state's clip, follows transitions and blends
 * the pose across each change of state. Advance tests transitions, runs the state's behaviours,
 * then moves the clip's time and raises its events. Pose writes the result to the nodes, and
 * NeedsPosing tells whether there is anything new to write. Each change of state goes through
 * Switch, which resets the clock and raises the entry count, so that a caller further up the stack
 * can notice it.
 */
namespace Tavrin.Engine;

/// <summary>Where one animator stands in one layer.</summary>
internal sealed class LayerPlayer
{
    // A sum of steps may fall a hair short of the time that it stands for.
    private const float Slack = 1e-4f;

    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    /// <summary>
    /// Grows as states are bound and never shrinks, so a node that only an earlier state moved is
    /// still led back to rest.
    /// </summary>
    private readonly List<PoseChannel> channels = [];
    private readonly Dictionary<AnimatorState, Binding> bindings = [];
    private Binding binding;
    private float time;
    private float sinceEntry;
    private int nextEvent;
    private int entries;
    /// <summary>
    /// The animator's revision when transitions were last tested; -1 asks for another test at the
    /// next Advance.
    /// </summary>
    private int testedRevision;
    private bool entered;
    private bool ended;
    private bool mayPlay;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (this.animator, this.layer) = (animator, layer);
        binding = Bind(State = layer.States[0]);
        Rewind();
    }

    public AnimatorState State { get; private set; }

    public bool IsPlaying => State.Clip is { } clip && (clip.Loops || !ended);

    public bool NeedsPosing { get; private set; }

    public void Rewind()
    {
        Switch(layer.States[0]);
        // Counts the fade as already over, so the first state shows at once instead of blending
        // in.
        sinceEntry = layer.Fade;
    }

    public bool TryPlay(string stateName)
    {
        for (int i = 0; i < layer.States.Count; i++)
        {
            if (layer.States[i].Name == stateName)
            {
                Enter(layer.States[i]);
                return true;
            }
        }

        return false;
    }

    public void Advance(float delta)
    {
        if (testedRevision != animator.Revision)
        {
            testedRevision = animator.Revision;
            // At most one transition is taken per call. Switch resets the tested revision, so the
            // new state's own ways out are tried at the next Advance.
            if ((Take(layer.AnyState) ?? Take(State)) is { } next)
                Enter(next);
            mayPlay = State.PlaysWhile is null || animator.GetBool(State.PlaysWhile);
        }

        foreach (StateBehaviour behaviour in binding.Behaviours)
        {
            if (!entered)
                behaviour.OnStateEnter(animator, State);
            behaviour.OnStateUpdate(animator, State);
        }

        entered = true;
        if (sinceEntry < layer.Fade)
        {
            sinceEntry += Time.Delta;
            NeedsPosing = true;
        }

        if (mayPlay && IsPlaying)
            PlayOn(State.Clip!, delta);
    }

    public void Pose()
    {
        NeedsPosing = false;
        // Channels that the current clip does not move keep this aim and so return to rest.
        foreach (PoseChannel channel in channels)
            channel.Aim(null);
        foreach ((Track track, Transform node, PoseChannel? channel) in binding.Tracks)
        {
            // A driven value has no channel, so it goes straight to its setter and does not blend.
            if (channel is null)
                track.Setter!(node, track.Curve.Evaluate(time));
            else
                channel.Aim(track.Curve.Sample(time));
        }

        // The first test also keeps a fade of 0 from dividing by zero. With a fade of 0.15, 0.05
        // seconds after entry give a third, which Smooth turns into about 0.26.
        float blend = sinceEntry >= layer.Fade ? 1f : Ease.Smooth.Apply(sinceEntry / layer.Fade);
        foreach (PoseChannel channel in channels)
            channel.Apply(blend);
    }

    private void PlayOn(AnimationClip clip, float delta)
    {
        NeedsPosing = true;
        time += delta;
        // Each round is one pass of the clip. With a length of 1, a time of 0.9 and a step of 0.3,
        // the events up to the end are raised, then those up to 0.2 of the next pass.
        for (int entry = entries; ; time -= clip.Length, nextEvent = 0)
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Slack)
            {
                animator.Raise(clip.Events[nextEvent++].Name);

                // The receiver may have played another state or switched the object off.
                if (entry != entries)
                    return;
            }

            if (time + Slack < clip.Length)
                return;

            ended = true;
            // Conditions on the clip's end may hold now though no parameter changed.
            testedRevision = -1;
            if (!clip.Loops)
            {
                time = clip.Length;
                return;
            }
        }
    }

    private AnimatorState? Take(AnimatorState from)
    {
        foreach ((AnimatorState target, When[] conditions) in from.Transitions)
        {
            (bool holds, bool triggered) = (true, false);
            foreach (When when in conditions)
            {
                // A condition without a parameter asks whether the clip has ended; no conditions
                // at all hold at once.
                holds &= when.Parameter is null ? ended : animator.GetFloat(when.Parameter) == when.Value;
                triggered |= when.IsTrigger;
            }

            // A standing condition of "any state" would otherwise restart its target for ever.
            if (!holds || (from == layer.AnyState && target == State && !triggered))
                continue;

            // Triggers are used up only by the transition that is taken, so one that failed on
            // another condition leaves them set.
            foreach (When when in conditions)
            {
                if (when.IsTrigger)
                    animator.SetFloat(when.Parameter!, 0f);
            }

            return target;
        }

        return null;
    }

    private void Enter(AnimatorState state)
    {
        foreach (StateBehaviour behaviour in entered ? binding.Behaviours : [])
            behaviour.OnStateExit(animator, State);
        Switch(state);
        // Must follow Switch, which may add channels for the new state; each then blends from what
        // it shows now.
        foreach (PoseChannel channel in channels)
            channel.BeginBlend();
    }

    private void Switch(AnimatorState state)
    {
        binding = Bind(State = state);
        (time, sinceEntry, nextEvent, testedRevision) = (0f, 0f, 0, -1);
        (entered, ended, NeedsPosing) = (false, state.Clip is null, true);
        entries++;
    }

    private Binding Bind(AnimatorState state) =>
        bindings.TryGetValue(state, out Binding? known) ? known : bindings[state] = NewBinding(state);

    /// <summary>
    /// Runs once per state, so a missing node is logged once and behaviours keep their instances
    /// between visits.
    /// </summary>
    private Binding NewBinding(AnimatorState state)
    {
        List<(Track, Transform, PoseChannel?)> tracks = [];
        foreach (Track track in state.Clip?.Tracks ?? [])
        {
            if (track.Resolve(animator.Transform) is not { } node)
            {
                Log.Error($"{state.Clip} moves '{track.Path}', which {animator.Object.Path} does not have.");
                continue;
            }

            PoseChannel? channel = track.Kind == TrackKind.Drive ? null : animator.ChannelOf(node, track.Kind);
            if (channel is not null && !channels.Contains(channel))
                channels.Add(channel);
            tracks.Add((track, node, channel));
        }

        return new Binding([.. tracks], [.. state.Behaviours.Select(make => make())]);
    }

    private sealed record Binding((Track Track, Transform Node, PoseChannel? Channel)[] Tracks, StateBehaviour[] Behaviours);
}
