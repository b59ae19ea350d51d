namespace Tavrin.Engine;

/// <summary>A viewpoint that a <see cref="CameraBrain"/> can take. The one enabled last is the live one.</summary>
public sealed class RigCamera : Component
{
    private static readonly List<RigCamera> Candidates = [];

    /// <summary>The point in the middle of the view; without one, the rig's own position.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10f;

    /// <summary>How far above the middle of the view the followed point stands; 1 is the top edge.</summary>
    public float Raised { get; set; }

    /// <summary>How far back along the rig's own +Z the camera stands.</summary>
    public float Distance { get; set; } = 200f;

    /// <summary>Seconds in which the view closes most of the gap to where it should be; 0 sticks to it.</summary>
    public float Damping { get; set; }

    /// <summary>Seconds that the view takes to come over from another rig; 0 cuts.</summary>
    public float BlendTime { get; set; }

    internal static RigCamera? Live => Candidates.Count > 0 ? Candidates[^1] : null;

    protected override void OnEnabled() => Candidates.Add(this);

    protected override void OnDisabled() => Candidates.Remove(this);
}
