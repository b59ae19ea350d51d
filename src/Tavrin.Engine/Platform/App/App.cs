using System.Reflection;

namespace Tavrin.Engine;

/// <summary>The program itself: what it is, how it was started, and what the game asks of its host.</summary>
public static class App
{
    private static WorldSetup setup = new();

    static App() => World.OnReset(() =>
    {
        setup = new();
        (TargetFrameRate, FramesShown, QuitRequested) = (Time.StepsPerSecond, 0, false);
    });

    public static string Name { get; } = typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Platform { get; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <inheritdoc cref="WorldSetup.DataFolder"/>
    public static string DataFolder => setup.DataFolder;

    /// <inheritdoc cref="WorldSetup.IsDebug"/>
    public static bool IsDebug => setup.IsDebug;

    /// <inheritdoc cref="IDevice.Language"/>
    public static string DeviceLanguage => setup.Device.Language;

    public static SystemLanguage SystemLanguage => DeviceLanguage.Split('-')[0] switch
    {
        "ar" => SystemLanguage.Arabic,
        "zh" => SystemLanguage.Chinese,
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };

    public static string Clipboard
    {
        get => setup.Device.Clipboard;
        set => setup.Device.Clipboard = value;
    }

    /// <summary>The most pictures a second that the host draws. The steps are not affected.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    /// <summary>The pictures drawn so far, counted by the host.</summary>
    public static long FramesShown { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to stop the world after this step.</summary>
    public static void Quit() => QuitRequested = true;

    /// <inheritdoc cref="IDevice.KeepScreenAwake"/>
    public static void KeepScreenAwake() => setup.Device.KeepScreenAwake();

    /// <summary>A setting of the installation, such as a service's address; none when the host gives none.</summary>
    public static string? Setting(string name) => setup.Settings.GetValueOrDefault(name);

    /// <summary>Opens an http or https address. Any other is logged and refused, as it could start a program.</summary>
    public static void OpenUrl(string address)
    {
        if (Http.ParseUrl(address) is { } url)
            setup.Device.Browse(url);
        else
            Log.Warning($"Not opening '{address}': it is not an http or https address.");
    }

    internal static void Use(WorldSetup source) => setup = source;
}
