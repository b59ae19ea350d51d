namespace Tavrin.Content;

/// <summary>The one scale of spacings and paddings, in the units of the 1080 x 1920 design.</summary>
public static class Gap
{
    public const float None = 0f;
    public const float Tiny = 8f;
    public const float Small = 16f;
    public const float Medium = 24f;
    public const float Large = 40f;
    public const float Huge = 64f;
}
