using System.Globalization;

namespace Tavrin.Framework;

/// <summary>Answers each text key in the current language, and tells its listeners when that changes.</summary>
public sealed class LocalizationManager : MonoManager<LocalizationManager>
{
    public const string Preference = "Language";

    /// <summary>Shown, before its key, in place of a text that is missing.</summary>
    public const string MissingPrefix = "localization_";

    private const int NeverChosen = -1;

    /// <summary>Used when neither the player nor the device decides.</summary>
    public Language language = Language.EN;
    public List<LanguageMap> languageMap = [];
    public LocalizationLoader? loader;
    public Language test = Language.EN;

    private readonly Dictionary<int, string?[]> infos = [];
    private readonly HashSet<Action> onLanguageChange = [];
    private Language curLanguage = Language.EN;

    public Language Current => curLanguage;

    public override void OnInit()
    {
        int chosen = Prefs.GetInt(Preference, NeverChosen);
        SystemLanguage device = App.SystemLanguage;
        curLanguage = chosen != NeverChosen
            ? (Language)chosen
            : languageMap.Find(entry => entry.systemLanguage == device)?.useLanguage ?? language;
        loader?.Load(infos);
    }

    /// <summary>None when the key has no text in the current language.</summary>
    public string? GetString(int key) =>
        infos.TryGetValue(key, out string?[]? row) && (uint)curLanguage < row.Length
        && row[(int)curLanguage] is { Length: > 0 } text
            ? text
            : null;

    /// <summary>The text with its placeholders filled, or as it stands when <paramref name="args"/> is null.</summary>
    public string Format(int key, params object?[]? args) => GetString(key) switch
    {
        null => MissingPrefix + key.ToString(CultureInfo.InvariantCulture),
        var text when args is null => text,
        var text => string.Format(CultureInfo.InvariantCulture, text, args),
    };

    public void SetLanguage(Language language)
    {
        curLanguage = language;
        Prefs.SetInt(Preference, (int)language);

        // A listener may show or destroy localised objects, which come and go in the set.
        foreach (Action listener in onLanguageChange.ToArray())
        {
            if (onLanguageChange.Contains(listener))
                listener();
        }
    }

    /// <summary>The choices that the player is offered, each with its name.</summary>
    public (string Name, Language Language)[] GetLanguages() =>
        [.. languageMap.Select(entry => (entry.info, entry.useLanguage))];

    public void AddListener(Action? callback)
    {
        if (callback is not null)
            onLanguageChange.Add(callback);
    }

    public void RemoveListener(Action? callback)
    {
        if (callback is not null)
            onLanguageChange.Remove(callback);
    }

    public void Test() => SetLanguage(test);

    /// <summary>The language to use on a device that is set to another, and how the choice is shown.</summary>
    public sealed record LanguageMap(SystemLanguage systemLanguage, Language useLanguage, string info);
}
