namespace Tavrin.Engine;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
