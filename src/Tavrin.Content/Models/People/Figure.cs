namespace Tavrin.Content;

/// <summary>What makes one person look unlike another.</summary>
public sealed record Figure
{
    public Color Shirt { get; init; } = Palette.Blue;

    public Color Trousers { get; init; } = Palette.DarkSteel;

    public Color Skin { get; init; } = Palette.Skin;

    public Color Hair { get; init; } = Palette.Bark;

    /// <summary>None for a bare head.</summary>
    public Color? Helmet { get; init; } = Palette.Safety;

    public Color? Vest { get; init; } = Palette.Plastic;

    public Color? Gloves { get; init; }

    /// <summary>A factor on the width of the body.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>Added to the head, whose origin is the neck: glasses, a beard, a plait.</summary>
    public Model OnHead { get; init; } = Model.Empty;

    /// <summary>Held in the right hand, which is its origin.</summary>
    public Model InHand { get; init; } = Model.Empty;
}
