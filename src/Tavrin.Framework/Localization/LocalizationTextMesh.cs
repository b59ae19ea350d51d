namespace Tavrin.Framework;

/// <summary>Shows a key's text in the world.</summary>
public sealed class LocalizationTextMesh : FormattedLocalization<TextRenderer>
{
    protected override void Show(string text) => target.Text = text;
}
