namespace Tavrin.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Arrives fast, overshoots a little and settles.</summary>
    Back,

    /// <summary>Keeps the earlier value, then jumps.</summary>
    Hold,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3f - 2f * t),
        Ease.In => t * t,
        Ease.Out => t * (2f - t),
        Ease.Back => 1f + (t - 1f) * (t - 1f) * (2.7f * (t - 1f) + 1.7f),
        Ease.Hold => t < 1f ? 0f : 1f,
        _ => t,
    };
}
