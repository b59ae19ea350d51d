using System.Text.Json;

namespace Tavrin.Desktop;

/// <summary>
/// Reads what <see cref="App.Setting"/> answers: the texts of settings.json in the data folder, and over them the
/// environment, where TAVRIN_CHANNEL sets "channel".
/// </summary>
internal static class InstallSettings
{
    private const string FileName = "settings.json";
    private const string VariablePrefix = "TAVRIN_";

    // A few names and texts; a file past this is not one of them.
    private const int MostBytes = 1 << 20;

    public static Dictionary<string, string> Read(string dataFolder)
    {
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach ((string name, string value) in ReadFile(Path.Combine(dataFolder, FileName)))
            settings[name] = value;

        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable is (string name, string value) && name.StartsWith(VariablePrefix, StringComparison.Ordinal))
                settings[name[VariablePrefix.Length..]] = value;
        }

        return settings;
    }

    private static Dictionary<string, string> ReadFile(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            string text = PlainFile.ReadText(path, MostBytes) ?? "{}";
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} is not a readable JSON object of names to texts.");
        }
    }
}
