namespace Tavrin.Content;

/// <summary>Which of its three looks a machine or vehicle has: humble, sturdy, then gleaming.</summary>
/// <param name="Number">From 1 to 3.</param>
/// <param name="Hue">The colour of the family that it belongs to.</param>
public readonly record struct Tier(int Number, Color Hue)
{
    public static Tier One => new(1, Palette.Plant);

    public static Tier Two => new(2, Palette.Plant);

    public static Tier Three => new(3, Palette.Plant);

    public static IReadOnlyList<Tier> All => [One, Two, Three];

    /// <summary>The main paint, a little faded at first.</summary>
    public Color Body => Pick(Color.Lerp(Hue, Palette.LightSteel, 0.25f), Hue, Hue);

    /// <summary>Ribs, frames and bands on the body.</summary>
    public Color Trim => Pick(Body.Darker(0.22f), Hue.Darker(0.28f), Palette.White);

    /// <summary>Hoppers, ducts and guards.</summary>
    public Color Metal => Pick(Palette.Steel, Palette.LightSteel, Palette.Safety);

    /// <summary>The same tier in another family's colour.</summary>
    public Tier In(Color hue) => this with { Hue = hue };

    public T Pick<T>(T first, T second, T third) => Number <= 1 ? first : Number == 2 ? second : third;

    /// <summary>Parts that come with a tier and stay from then on.</summary>
    public Model From(int number, params IEnumerable<Model> parts) =>
        Number >= number ? Model.Join(parts) : Model.Empty;
}
