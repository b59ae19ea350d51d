namespace Tavrin.Engine;

/// <summary>A value that each particle draws anew between two ends. Write a number, or a pair such as (1f, 2f).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
