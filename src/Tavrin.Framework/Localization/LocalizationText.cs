namespace Tavrin.Framework;

/// <summary>Shows a key's text in its object's label.</summary>
public sealed class LocalizationText : FormattedLocalization<Label>
{
    protected override void Show(string text) => target.Text = text;
}
