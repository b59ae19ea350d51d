namespace Tavrin.Engine;

/// <summary>Shows a text in the world.</summary>
public sealed class TextRenderer : PlaneRenderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The em, in local units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The point of the text that lies on the object.</summary>
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Longer lines wrap.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public TextEffects Effects { get; set; }

    public TextLayout Layout => layout.Set(Text, FontSize, MaxWidth);

    protected override float Reach => Layout.Size.Length() + FontSize;

    protected override void Draw(in QuadPen pen, Color color) => Layout.Draw(pen, default, Align, color, Effects);
}
