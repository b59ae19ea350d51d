namespace Tavrin.Engine;

/// <summary>How a <see cref="Portrait"/> is taken. By default: from above, three-quarters on to a model facing +Z.</summary>
public sealed record PortraitView
{
    /// <summary>The side of the square picture, in pixels.</summary>
    public int Size { get; init; } = 256;

    /// <summary>The heading that the camera looks along; 180 meets the model head on.</summary>
    public float Yaw { get; init; } = 220f;

    public float Pitch { get; init; } = 27f;

    /// <summary>The heading of the sunlight, counted from the camera's.</summary>
    public float SunYaw { get; init; } = -12f;

    public float SunPitch { get; init; } = 50f;

    /// <summary>The share of the side left clear at each edge.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The share of the model's height to frame, from the top: about half gives head and shoulders.</summary>
    public float TopShare { get; init; } = 1f;
}
