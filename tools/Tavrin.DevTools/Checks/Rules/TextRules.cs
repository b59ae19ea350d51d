/*
 * Checks each language row's three texts for content, glyphs, braces and placeholders. Each text
 * is tested alone first and then held against the English one, so a placeholder lost in
 * translation is reported under that language.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrin.DevTools;

/// <summary>Every text is in all three languages, with the same placeholders, in characters we can draw.</summary>
public sealed partial class TextRules : ContentRules
{
    protected override void Check()
    {
        foreach (LanguageConfig row in Tables.All<LanguageConfig>())
        {
            Check(row, nameof(row.English), row.English);
            Check(row, nameof(row.ChineseSimplified), row.ChineseSimplified);
            Check(row, nameof(row.Russian), row.Russian);
        }
    }

    private void Check(LanguageConfig row, string language, string text)
    {
        // The remaining checks would say nothing useful about an empty text.
        if (!Require(!string.IsNullOrWhiteSpace(text), row, $"{language} is empty"))
            return;

        string missing = string.Concat(Fonts.MissingIn(text));
        Require(missing.Length == 0, row, $"{language} has no glyph for '{missing}'");
        Require(CanBeFormatted(text), row, $"{language} has a stray brace");
        // Sets are compared, so a translation may reorder or repeat placeholders. English is
        // compared with itself and passes.
        Require(
            Placeholders(text).SetEquals(Placeholders(row.English)),
            row,
            $"{language} and English differ in placeholders");
    }

    /// <summary>
    /// Parse throws on a format it cannot read, such as "{0" without its closing brace, and the
    /// exception becomes the answer.
    /// </summary>
    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Takes in everything up to the closing brace, so "{0}" and "{0:N1}" count as different
    /// placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex Placeholder();
}
