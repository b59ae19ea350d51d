namespace Tavrin.Game;

/// <summary>
/// An owner's handle on the animator of whichever model it has at the moment. With none it does nothing, and answers
/// false or 0. A parameter is named by a text, or by an enum's member of that name.
/// </summary>
public sealed class AnimatorHelper
{
    public AnimatorHelper(Animator? animator = null) => SetAnimator(animator);

    /// <summary>Passes on the names of the clips' events.</summary>
    public event Action<string>? onAnimationEvent;

    public Animator? Animator { get; private set; }

    public AnimatorEventListener? eventListener { get; private set; }

    public float AnimatorSpeed => Animator?.Speed ?? 0f;

    /// <summary>Lets go of the animator before, whose model may serve another owner next.</summary>
    public void SetAnimator(Animator? animator)
    {
        eventListener?.OnAnimationEvent -= OnAnimationEvent;
        Animator = animator;
        animator?.Enabled = true;
        eventListener = animator?.AddMissingComponent<AnimatorEventListener>();
        eventListener?.OnAnimationEvent += OnAnimationEvent;
    }

    public void OnAnimationEvent(string name) => onAnimationEvent?.Invoke(name);

    public void SetAnimatorSpeed(float speed) => Animator?.Speed = speed;

    public void SetAnimatorTrigger(string name) => Animator?.SetTrigger(name);

    public bool GetAnimatorBool(string name) => Animator?.GetBool(name) ?? false;

    public float GetAnimatorFloat(string name) => Animator?.GetFloat(name) ?? 0f;

    public int GetAnimatorInteger(string name) => Animator?.GetInteger(name) ?? 0;

    // The animator itself ignores a value that it already has.
    public void SetAnimatorBool(string name, bool value) => Animator?.SetBool(name, value);

    public void SetAnimatorFloat(string name, float value) => Animator?.SetFloat(name, value);

    public void SetAnimatorInteger(string name, int value) => Animator?.SetInteger(name, value);

    public void SetAnimatorTrigger<T>(T name)
        where T : struct, Enum => SetAnimatorTrigger(NameOf(name));

    public bool GetAnimatorBool<T>(T name)
        where T : struct, Enum => GetAnimatorBool(NameOf(name));

    public float GetAnimatorFloat<T>(T name)
        where T : struct, Enum => GetAnimatorFloat(NameOf(name));

    public int GetAnimatorInteger<T>(T name)
        where T : struct, Enum => GetAnimatorInteger(NameOf(name));

    public void SetAnimatorBool<T>(T name, bool value)
        where T : struct, Enum => SetAnimatorBool(NameOf(name), value);

    public void SetAnimatorFloat<T>(T name, float value)
        where T : struct, Enum => SetAnimatorFloat(NameOf(name), value);

    public void SetAnimatorInteger<T>(T name, int value)
        where T : struct, Enum => SetAnimatorInteger(NameOf(name), value);

    public AnimationClip? GetAnimClip(string clipName) =>
        Animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName);

    /// <summary>In seconds; 0 for a clip that is not there, so that a wait for it ends at once.</summary>
    public float GetAnimLength(string clipName) => GetAnimClip(clipName)?.Length ?? 0f;

    /// <summary>The seconds from a clip's start to one of its events; 0 when either is not there.</summary>
    public float GetAnimLength(string clipName, string stringParameter) =>
        GetAnimClip(clipName)?.Events.FirstOrDefault(clipEvent => clipEvent.Name == stringParameter).Time ?? 0f;

    /// <summary>The runtime keeps these texts, so asking every step builds none.</summary>
    private static string NameOf<T>(T member)
        where T : struct, Enum => Enum.GetName(member) ?? member.ToString();
}
