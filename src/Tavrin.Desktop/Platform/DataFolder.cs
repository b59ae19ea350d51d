namespace Tavrin.Desktop;

/// <summary>The folder of the saved game, held against other copies of the game until this is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "lock";

    // The system lets go of it however the process ends, so the file that stays behind means nothing.
    private readonly FileStream? held;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            throw new StartupException($"'{path}' is not a folder.");

        Location = Path.GetFullPath(path);
        string lockFile = Path.Combine(Location, LockFileName);
        try
        {
            Directory.CreateDirectory(Location);
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"another copy is already running on {Location}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write to {Location}, so progress may not be saved: {exception.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TavrinRecycling");

    public string Location { get; }

    public void Dispose() => held?.Dispose();
}
