using System.Buffers.Binary;

namespace Tavrin.Framework;

// The seeded draws reseed the world's generator: every later draw, anywhere, goes on from their seed.
public static partial class Util
{
    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Range(int seed, int min, int max)
    {
        Rng.Seed(seed);
        return Rng.RangeInclusive(min, max);
    }

    public static float Range(int seed, float min, float max)
    {
        Rng.Seed(seed);

        // In doubles, since the span between two floats may not fit a float.
        return (float)double.Lerp(min, max, Rng.Value);
    }

    public static int RandomInt(int seed) => Range(seed, int.MinValue, int.MaxValue - 1);

    public static float RandomFloat(int seed) => Range(seed, float.MinValue, float.MaxValue);

    /// <summary>A random identifier. It ignores the world's seed, or two runs would hand out the same ones.</summary>
    public static long GenerateId() => BinaryPrimitives.ReadInt64LittleEndian(Guid.NewGuid().ToByteArray());
}
