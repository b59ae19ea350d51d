using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>The folder of the saved game, held against other copies of the game until this is disposed.</summary>
/// <remarks>
/// On Windows a file that is open and unshared cannot be deleted, so a file in the folder holds it. Elsewhere a lock
/// on a file does not keep it from being deleted or replaced, after which the next copy would lock a new one; so there
/// the folder itself is locked. A file system that cannot lock a folder, as NFS and SMB lock only files open for
/// writing, can still lock the lock file; so every copy locks that file too wherever it can, and one that holds the
/// folder and one that holds only the file refuse each other. One that can lock neither gets no lock, so that the
/// game still plays.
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
        {
            lockFile = HoldFile(Location);
            return;
        }

        descriptor = HoldFolder(Location, folderLockError, out int folderError);
        try
        {
            lockFile = HoldLockFile(Location, out string? fileError);
            if (descriptor < 0 && lockFile is null)
                Unlocked = $"{Marshal.GetPInvokeErrorMessage(folderError)}; {LockFileName}: {fileError}";
        }
        catch (StartupException)
        {
            Dispose();
            throw;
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

    /// <returns>The descriptor that holds the lock, or -1 and the error that kept it from being held.</returns>
    private static int HoldFolder(string folder, int folderLockError, out int error)
    {
        int opened = Open(folder, ReadOnly | CloseOnExec);
        if (opened < 0)
            throw CannotHold(folder, Marshal.GetLastPInvokeErrorMessage());

        error = folderLockError != 0 ? folderLockError : TryLock(opened);
        if (error == 0)
            return opened;

        _ = Close(opened);
        return error == WouldBlock ? throw Running(folder) : -1;
    }

    /// <returns>The lock file, locked, or none and why not.</returns>
    private static FileStream? HoldLockFile(string folder, out string? reason)
    {
        FileStream file;
        try
        {
            // For writing, without which NFS and SMB lock no file exclusively.
            file = PlainFile.OpenToWrite(Path.Combine(folder, LockFileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            reason = PlainFile.ReasonOf(exception);
            return null;
        }

        // Where .NET made the file, it holds it locked shared, which this turns exclusive.
        int error = TryLock((int)file.SafeFileHandle.DangerousGetHandle());
        reason = error == 0 ? null : Marshal.GetPInvokeErrorMessage(error);
        if (error == 0)
            return file;

        file.Dispose();
        return error == WouldBlock ? throw Running(folder) : null;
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
