namespace Tavrin.Engine;

/// <summary>Where content goes in a box that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Alignments
{
    /// <summary>The share of the spare room that goes before the content: on its left (axis 0) or above it (1).</summary>
    public static float Share(this Alignment alignment, int axis) =>
        (axis == 0 ? (int)alignment % 3 : (int)alignment / 3) / 2f;
}
