using System.Globalization;

namespace Tavrin.Game;

/// <summary>The wordings that the facility views share.</summary>
internal static class FacilityTexts
{
    public static string Localized(int key, params object?[]? args) => LocalizationManager.Instance.Format(key, args);

    /// <summary>A level row's name or description, which is plain text unless it is the number of a text key.</summary>
    public static string RowText(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int key) ? Localized(key, null) : text;

    public static string MinutesAndSeconds(int seconds) =>
        $"{seconds / TimeSpan.SecondsPerMinute:D2}:{seconds % TimeSpan.SecondsPerMinute:D2}";
}
