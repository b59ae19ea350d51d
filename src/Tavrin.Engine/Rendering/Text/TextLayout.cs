using System.Text;

namespace Tavrin.Engine;

/// <summary>
/// A text broken into lines and measured, with nothing rasterised. Keep one for each label: setting what it already
/// holds costs nothing, and setting something else allocates nothing.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The height of a line, in ems.</summary>
    public const float LineHeight = 1.2f;

    // A text must fit the width that it was measured at, whatever rounding has done to that since.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Color> openColors = [];
    private (string? Text, bool Rich) source;
    private (float FontSize, float MaxWidth, float Spacing) shape;

    public float FontSize => shape.FontSize;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <param name="fontSize">The em, in the units of the caller.</param>
    /// <param name="richText">Whether <c>&lt;color=#rrggbb&gt;</c> tags are read.</param>
    public TextLayout Set(
        string text, float fontSize, float maxWidth = float.PositiveInfinity, float lineSpacing = 1f, bool richText = true)
    {
        bool isNew = source != (text, richText);
        if (isNew)
            Read(text, richText);
        if (isNew || shape != (fontSize, maxWidth, lineSpacing))
            Wrap(fontSize, maxWidth, lineSpacing);
        return this;
    }

    /// <summary>The characters of a line, without tags and trailing spaces.</summary>
    public string LineText(int index) =>
        string.Concat(letters[lines[index].First..lines[index].End].Select(letter => new Rune(letter.CodePoint)));

    private void Read(string whole, bool rich)
    {
        source = (whole, rich);
        letters.Clear();
        openColors.Clear();
        ReadOnlySpan<char> text = whole;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (rich && text[0] == '<' && (length = ReadTag(text)) > 0)
                continue;

            Rune.DecodeFromUtf16(text, out Rune rune, out length);
            if (rune.Value == '\r')
                continue;

            Glyph glyph = Fonts.Find(rune.Value == '\t' ? ' ' : rune.Value);
            letters.Add(new Letter(rune.Value, glyph, openColors.Count > 0 ? openColors[^1] : null));
        }
    }

    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (openColors.Count > 0 && text.StartsWith(RichText.Close, StringComparison.OrdinalIgnoreCase))
        {
            openColors.RemoveAt(openColors.Count - 1);
            return RichText.Close.Length;
        }

        int length = RichText.ReadOpening(text, out Color color);
        if (length > 0)
            openColors.Add(color);
        return length;
    }

    private void Wrap(float fontSize, float maxWidth, float spacing)
    {
        shape = (fontSize, maxWidth, spacing);
        lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        int first = 0;
        int lastBreak = 0;
        float width = 0f;
        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].CodePoint;
            if (character == '\n')
            {
                AddLine(first, i);
                (first, width) = (i + 1, 0f);
                continue;
            }

            if (i > first && LineBreaks.Allowed(letters[i - 1].CodePoint, character))
                lastBreak = i;
            width += letters[i].Glyph.Advance * fontSize;
            if (width > maxWidth + Slack * fontSize && i > first && !LineBreaks.IsSpace(character))
            {
                SplitsWord |= lastBreak <= first;
                int end = lastBreak > first ? lastBreak : i;
                AddLine(first, end);
                (first, i, width) = (end, end - 1, 0f);
            }
        }

        AddLine(first, letters.Count);
        Size = Size with { Y = LineHeight * fontSize * (1f + (lines.Count - 1) * spacing) };
    }

    private void AddLine(int first, int end)
    {
        while (end > first && LineBreaks.IsSpace(letters[end - 1].CodePoint))
            end--;

        float width = 0f;
        for (int i = first; i < end; i++)
            width += letters[i].Glyph.Advance * FontSize;
        lines.Add(new Line(first, end, width));
        Size = Size with { X = MathF.Max(Size.X, width) };
    }

    private readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color);

    private readonly record struct Line(int First, int End, float Width);
}
