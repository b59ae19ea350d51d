using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>The folder of the saved game, held against other copies of the game until this is disposed.</summary>
/// <remarks>
/// On Windows a file that is open and unshared cannot be deleted, so a file in the folder holds it. Elsewhere a lock
/// on a file does not keep it from being deleted or replaced, after which the next copy would lock a new one; so there
/// the folder itself is locked. A file system that cannot lock a folder, as NFS and SMB lock only files open for
/// writing, gets the lock file locked instead; and one that can lock neither gets no lock, so that the game still
/// plays.
/// </remarks>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "lock";

    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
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
        : this(path, folderLockError: 0)
    {
    }

    /// <param name="path">The folder.</param>
    /// <param name="folderLockError">Where not 0, the error that locking the folder itself meets, as on a file system
    /// that cannot lock a folder.</param>
    internal DataFolder(string path, int folderLockError)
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
        {
            descriptor = HoldFolder(Location, folderLockError, out string? unlocked);
            Unlocked = unlocked;
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TavrinRecycling");

    public string Location { get; }

    /// <summary>Why nothing holds the folder against other copies, or null where something does.</summary>
    public string? Unlocked { get; }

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
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec;

    private static int WouldBlock => OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock;

    /// <returns>The descriptor that holds the lock, or -1 where none can be held.</returns>
    private static int HoldFolder(string folder, int folderLockError, out string? unlocked)
    {
        unlocked = null;
        int opened = Open(folder, ReadOnly | CloseOnExec);
        if (opened < 0)
            throw CannotHold(folder, Marshal.GetLastPInvokeErrorMessage());

        int error = folderLockError != 0 ? folderLockError : TryLock(opened);
        if (error == 0)
            return opened;

        _ = Close(opened);
        if (error == WouldBlock)
            throw Running(folder);

        int held = HoldLockFile(folder, out int fileError);
        if (held >= 0)
            return held;
        if (fileError == WouldBlock)
            throw Running(folder);

        unlocked = $"{Marshal.GetPInvokeErrorMessage(error)}; {LockFileName}: " +
            Marshal.GetPInvokeErrorMessage(fileError);
        return -1;
    }

    /// <returns>The descriptor that holds the lock, or -1 and the error.</returns>
    private static int HoldLockFile(string folder, out int error)
    {
        // Opening it to make it would need open's variadic mode, which a P/Invoke cannot pass on every platform.
        string path = Path.Combine(folder, LockFileName);
        try
        {
            File.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It stands already, or cannot be made, which opening it tells.
        }

        // For writing, without which NFS and SMB lock no file exclusively.
        int opened = Open(path, ReadWrite | CloseOnExec);
        if (opened < 0)
        {
            error = Marshal.GetLastPInvokeError();
            return -1;
        }

        error = TryLock(opened);
        if (error == 0)
            return opened;

        _ = Close(opened);
        return -1;
    }

    /// <returns>0, or the error.</returns>
    private static int TryLock(int opened) =>
        Lock(opened, Exclusive | NotWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();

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
