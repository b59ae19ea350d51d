namespace Tavrin.Content;

/// <summary>
/// The words that content gives a label: a text key, or a literal for what reads the same in every language.
/// The default is none, for a label that its panel fills.
/// </summary>
public readonly record struct Caption(string? Literal, int? Key = null)
{
    public static implicit operator Caption(string literal) => new(literal);

    public static implicit operator Caption(int key) => new(null, key);

    /// <summary>The one place where a caption becomes a label's text.</summary>
    public Label ApplyTo(Label label)
    {
        label.Text = Literal ?? "";
        if (Key is { } key)
            label.Object.Add(new LocalizationText { key = key });
        return label;
    }
}
