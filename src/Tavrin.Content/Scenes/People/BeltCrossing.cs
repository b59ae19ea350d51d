namespace Tavrin.Content;

/// <summary>Where people vault a belt: just before each machine. Going round a whole line would take a minute.</summary>
/// <param name="At">On the belt's middle.</param>
/// <param name="Flow">The belt's direction.</param>
internal readonly record struct BeltCrossing(Vector2 At, Vector2 Flow)
{
    /// <summary>Half the stretch of the belt that is no obstacle.</summary>
    public const float HalfGap = 0.7f;

    /// <summary>A leap starts just inside the margin that those who walk beside a belt keep.</summary>
    private const float Reach = Footways.BeltHalfWidth + Footways.Clearance - 0.02f;

    public static BeltCrossing[] All { get; } =
    [
        .. from line in Footways.Lines
           from cell in line.Cells
           where cell.IsInMainLine || cell.Fork is not null
           select new BeltCrossing(cell.At - cell.Heading * (MachineCell.Mouth + MachineCell.BeltLength), cell.Heading),
    ];

    /// <summary>From 0 away from any crossing to 1 over a belt's middle.</summary>
    public static float LiftAt(Vector2 place)
    {
        foreach ((Vector2 at, Vector2 flow) in All)
        {
            Vector2 offset = place - at;
            if (MathF.Abs(Vector2.Dot(offset, flow)) > HalfGap)
                continue;

            float across = Vector2.Dot(offset, Polyline.RightOf(flow)) / Reach;
            if (MathF.Abs(across) < 1f)
                return MathF.Sqrt(1f - across * across);
        }

        return 0f;
    }
}
