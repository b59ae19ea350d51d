namespace Tavrin.Engine;

/// <summary>
/// The position, rotation or scale of one animated node: its rest value and the departure from it that is shown.
/// When something else, such as a layout, sets the value, that becomes the rest value.
/// </summary>
internal sealed class PoseChannel
{
    private Vector4 rest;
    private Vector4 written;
    private Vector4 shown;
    private Vector4 blendFrom;
    private Vector4 aim;

    public PoseChannel(Transform node, TrackKind kind)
    {
        (Node, Kind) = (node, kind);
        rest = written = Value;
        shown = blendFrom = aim = Neutral;
    }

    public Transform Node { get; }

    public TrackKind Kind { get; }

    private Vector4 Neutral => Kind switch
    {
        TrackKind.Move => Vector4.Zero,
        TrackKind.Turn => Quaternion.Identity.AsVector4(),
        _ => new Vector4(Vector3.One, 0f),
    };

    private Vector4 Value => Kind switch
    {
        TrackKind.Move => Node.LocalPosition.AsVector4(),
        TrackKind.Turn => Node.LocalRotation.AsVector4(),
        _ => Node.LocalScale.AsVector4(),
    };

    public void BeginBlend() => blendFrom = shown;

    /// <summary>Sets where the next <see cref="Apply"/> heads; none is the rest pose.</summary>
    public void Aim(Vector3? value) => aim = value switch
    {
        null => Neutral,
        { } angles when Kind == TrackKind.Turn => Rotations.Euler(angles).AsVector4(),
        { } plain => plain.AsVector4(),
    };

    public void Apply(float blend)
    {
        Vector4 departure = blend >= 1f ? aim
            : Kind == TrackKind.Turn ? Rotations.Blend(blendFrom.AsQuaternion(), aim.AsQuaternion(), blend).AsVector4()
            : Vector4.Lerp(blendFrom, aim, blend);
        if (departure == shown)
            return;

        if (Value != written)
            rest = Value;
        shown = departure;
        if (Kind == TrackKind.Move)
            Node.LocalPosition = (rest + shown).AsVector3();
        else if (Kind == TrackKind.Turn)
            Node.LocalRotation = rest.AsQuaternion() * shown.AsQuaternion();
        else
            Node.LocalScale = (rest * shown).AsVector3();
        written = Value;
    }

    public void Rest()
    {
        Aim(null);
        Apply(1f);
    }
}
