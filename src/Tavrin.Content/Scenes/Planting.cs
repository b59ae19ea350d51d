namespace Tavrin.Content;

/// <summary>Strews small models over the ground, the same way every time.</summary>
public static class Planting
{
    /// <summary>
    /// About one model for every square of a spacing, wherever <paramref name="allowed"/> says of (x, z).
    /// </summary>
    public static Model Scatter(Rect area, float spacing, int seed, Func<Vector2, bool> allowed, params Model[] kinds)
    {
        var dice = new Random(seed);
        List<Model> placed = [];
        for (float x = 0f; x < area.Width; x += spacing)
        {
            for (float z = 0f; z < area.Height; z += spacing)
            {
                Vector2 jitter = new Vector2(dice.NextSingle(), dice.NextSingle()) * spacing * 0.7f;
                Vector2 place = area.Min + new Vector2(x, z) + jitter;
                if (allowed(place))
                {
                    placed.Add(kinds[dice.Next(kinds.Length)].Scale(0.85f + 0.4f * dice.NextSingle())
                        .Turn(360f * dice.NextSingle()).At(Polyline.Lift(place)));
                }
            }
        }

        return Shapes.Group(placed).Static();
    }
}
