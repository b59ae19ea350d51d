namespace Tavrin.Content;

/// <summary>How a label looks. One that does not wrap keeps to a line; both kinds shrink before they overflow.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined = false, bool Wraps = false)
{
    private const float SmallestShare = 0.55f;

    private static readonly TextEffects Outline = new(UiPalette.Ink, 0.09f, UiPalette.Ink, new Vector2(0f, -0.07f));

    public Label ApplyTo(Label label)
    {
        (label.FontSize, label.MinFontSize) = (Size, Size * SmallestShare);
        (label.Color, label.Wrap, label.Effects) = (Color, Wraps, Outlined ? Outline : default);
        return label;
    }
}
