namespace Tavrin.Engine;

/// <summary>Shows a text in its rectangle. Pointers pass through it unless it is made a target.</summary>
public class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;

    // In canvas units: layouts hand out sizes that have been through some rounding.
    private const float Tolerance = 0.5f;

    private readonly TextLayout layout = new();
    private Vector2? fittedTo;

    public Label() => RaycastTarget = false;

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set => Reflow(ref field, value); } = 40f;

    /// <summary>A text that does not fit shrinks as far as this. Zero keeps it at its size.</summary>
    public float MinFontSize { get; set => Reflow(ref field, value); }

    public bool Wrap { get; set => Reflow(ref field, value); } = true;

    /// <summary>Whether <c>&lt;color&gt;</c> tags are read. Switch it off for what the player has typed.</summary>
    public bool RichText { get; set => Reflow(ref field, value); } = true;

    public float LineSpacing { get; set => Reflow(ref field, value); } = 1f;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public TextEffects Effects { get; set; }

    /// <summary>The text as it is shown: its lines, their extent and the font size after shrinking.</summary>
    public TextLayout Shown => FitTo(UiRect.Size);

    /// <summary>Even at its smallest the text leaves its rectangle, or a word has had to be cut.</summary>
    public bool Overflows => Text.Length > 0 && !Fits(Shown, UiRect.Size);

    private float Smallest => MinFontSize > 0f ? MathF.Min(MinFontSize, FontSize) : FontSize;

    public Extent Measure(int axis)
    {
        if (axis == 0)
        {
            float width = Lay(FontSize, float.PositiveInfinity).Size.X;
            return new Extent(Wrap ? 0f : width * Smallest / FontSize, width);
        }

        // One line keeps its height when it shrinks, so that rows with long and short texts stay alike.
        float room = UiRect.Size.X;
        float height = (Wrap ? FitTo(new Vector2(room, float.PositiveInfinity)) : Lay(FontSize, room)).Size.Y;
        return new Extent(MathF.Min(height, Lay(Smallest, room).Size.Y), height);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        TextEffects effects = Effects with { Outline = mesh.Shown(Effects.Outline), Shadow = mesh.Shown(Effects.Shadow) };
        Shown.Draw(mesh.Pen, UiRect.Rect, Alignment, mesh.Color, effects);
    }

    protected override void OnEnabled() => Relayout();

    protected override void OnDisabled() => Relayout();

    private static bool Fits(TextLayout text, Vector2 box) =>
        !text.SplitsWord && text.Size.X <= box.X + Tolerance && text.Size.Y <= box.Y + Tolerance;

    private TextLayout FitTo(Vector2 box)
    {
        if (fittedTo == box)
            return layout;

        float size = FontSize;
        while (!Fits(Lay(size, box.X), box) && size > Smallest)
            size = MathF.Max(size * ShrinkStep, Smallest);
        fittedTo = box;
        return layout;
    }

    private TextLayout Lay(float size, float width)
    {
        fittedTo = null;
        return layout.Set(Text, size, Wrap ? width : float.PositiveInfinity, LineSpacing, RichText);
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            fittedTo = null;
        SetAndRelayout(ref setting, value);
    }
}
