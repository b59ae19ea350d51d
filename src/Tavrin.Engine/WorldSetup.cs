namespace Tavrin.Engine;

/// <summary>All that a host gives the world. The defaults make a world that touches nothing outside itself.</summary>
public sealed record WorldSetup
{
    public ResourceCatalog Catalog { get; init; } = new();

    /// <summary>Each character comes from the first font that has it.</summary>
    public IReadOnlyList<Font> Fonts { get; init; } = [];

    public IClock Clock { get; init; } = new SteppedClock();

    public int Seed { get; init; }

    public IPrefsStore Store { get; init; } = new MemoryPrefsStore();

    public IHttpTransport Transport { get; init; } = new OfflineTransport();

    public IBridge Bridge { get; init; } = new SilentBridge();

    public IDevice Device { get; init; } = new MemoryDevice();

    /// <summary>The folder for files that the game writes for the player.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>Whether the developers' aids are wanted.</summary>
    public bool IsDebug { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
