namespace Tavrin.Engine;

/// <summary>The world's one random generator. Looks that do not affect the game keep generators of their own.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Quaternion Rotation => Rotations.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int RangeInclusive(int min, int max) => max <= min ? min : (int)source.NextInt64(min, max + 1L);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
