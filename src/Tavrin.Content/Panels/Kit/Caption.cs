namespace Tavrin.Content;

/// <summary>The words that content gives a label. The default is none, for a label that its panel fills.</summary>
public readonly record struct Caption(string? Literal)
{
    public static implicit operator Caption(string literal) => new(literal);

    /// <summary>The one place where a caption becomes a label's text.</summary>
    public Label ApplyTo(Label label)
    {
        label.Text = Literal ?? "";
        return label;
    }
}
