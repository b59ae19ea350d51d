namespace Tavrin.Engine;

/// <summary>Colours that blend into each other from 0 to 1. The stops are in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : Asset
{
    /// <summary>White that holds, then fades away.</summary>
    public static Gradient FadeOut { get; } = new((0.5f, Color.White), (1f, Color.White with { A = 0f }));

    /// <summary>Evenly spaced colours.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, MathX.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}
