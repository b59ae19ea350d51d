using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>The folder of the saved game, held against other copies of the game until this is disposed.</summary>
/// <remarks>
/// On Windows a file that is open and unshared cannot be deleted, so a file in the folder holds it. Elsewhere a lock
/// on a file does not keep it from being deleted or replaced, after which the next copy would lock a new one; so there
/// the folder itself is locked.
/// </remarks>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "lock";

    private const int ReadOnly = 0;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;
    private const int Exclusive = 2;
    private const int NotWaiting = 4;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    // The system lets go of either however the process ends, so a lock file that stays behind means nothing.
    private readonly FileStream? lockFile;
    private int descriptor = -1;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            throw new StartupException($"'{path}' is not a folder.");

        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot make the folder {Location}: {exception.Message}");
        }

        if (OperatingSystem.IsWindows())
            lockFile = HoldFile(Location);
        else
            descriptor = HoldFolder(Location);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TavrinRecycling");

    public string Location { get; }

    public void Dispose()
    {
        lockFile?.Dispose();
        if (descriptor >= 0)
            _ = Close(descriptor);
        descriptor = -1;
    }

    private static FileStream HoldFile(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw Running(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotHold(folder, exception.Message);
        }
    }

    // Not inherited by what the game starts, such as the browser that opens a link: that could outlive the game.
    private static int HoldFolder(string folder)
    {
        int opened = Open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec));
        if (opened < 0)
            throw CannotHold(folder, Marshal.GetLastPInvokeErrorMessage());

        if (Lock(opened, Exclusive | NotWaiting) == 0)
            return opened;

        int error = Marshal.GetLastPInvokeError();
        _ = Close(opened);
        throw error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock)
            ? Running(folder)
            : CannotHold(folder, Marshal.GetPInvokeErrorMessage(error));
    }

    private static StartupException Running(string folder) =>
        new($"another copy is already running on {folder}.");

    private static StartupException CannotHold(string folder, string reason) =>
        new($"cannot lock {folder} against other copies of the game: {reason}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
