namespace Tavrin.Content;

/// <summary>How a part moves about its rest pose, over and over.</summary>
/// <param name="Kind">What changes.</param>
/// <param name="Amount">The stroke, the axis times the degrees, or the growth; for a wheel, its radius in X.</param>
/// <param name="Seconds">The length of one cycle.</param>
/// <param name="When">The animator bool that it waits for; none to move always.</param>
internal sealed record PartMotion(PartMotion.Kinds Kind, Vector3 Amount, float Seconds = 0f, string? When = null)
{
    public enum Kinds
    {
        Spin,
        Slide,
        Swing,
        Pulse,
        Roll,
    }

    /// <summary>The motion as seen in a mirror across X.</summary>
    public PartMotion Flipped() => Kind switch
    {
        Kinds.Slide => this with { Amount = Amount * new Vector3(-1f, 1f, 1f) },
        Kinds.Spin or Kinds.Swing => this with { Amount = Amount * new Vector3(1f, -1f, -1f) },
        _ => this,
    };

    /// <summary>One cycle, for a part that has this name and is placed so in its parent.</summary>
    public AnimationClip ToClip(string part, Matrix4x4 placement)
    {
        var clip = new AnimationClip(part, Seconds, loops: true);
        return Kind switch
        {
            Kinds.Spin => clip.Turn(part, (0f, 0f), (Seconds, Amount, Ease.Linear)),
            Kinds.Slide => clip.Move(
                part, (0f, 0f), (Seconds / 2f, Vector3.TransformNormal(Amount, placement)), (Seconds, 0f)),
            Kinds.Swing => clip.Turn(
                part, (0f, 0f), (Seconds * 0.25f, Amount, Ease.Out), (Seconds * 0.75f, -Amount), (Seconds, 0f, Ease.In)),
            _ => clip.Scale(part, (0f, 1f), (Seconds / 2f, Vector3.One + Amount), (Seconds, 1f)),
        };
    }
}
