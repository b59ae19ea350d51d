using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine;

/// <summary>
/// Reads, writes and adds to files of the data folder that must be ordinary files: a named pipe, a device or anything
/// else that stands at such a name is refused without blocking, and so is a file larger than its reader allows.
/// </summary>
public static class PlainFile
{
    /// <summary>
    /// The text of a file, read through a link, with the encoding that a byte-order mark gives, else UTF-8.
    /// </summary>
    /// <returns>None if nothing stands at the path.</returns>
    /// <exception cref="NotPlainFileException">
    /// Not an ordinary file, a loop of links, or larger than <paramref name="mostBytes"/>.
    /// </exception>
    /// <exception cref="IOException">It cannot be read at the moment, as for want of permission or an I/O error.</exception>
    public static string? ReadText(string path, int mostBytes)
    {
        if (Read(path, mostBytes) is not var (buffer, length))
            return null;

        using var reader = new StreamReader(
            new MemoryStream(buffer, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadText"/>
    public static byte[]? ReadBytes(string path, int mostBytes) =>
        Read(path, mostBytes) is var (buffer, length) ? buffer[..length] : null;

    private static (byte[] Buffer, int Length)? Read(string path, int mostBytes)
    {
        using SafeFileHandle? handle = OperatingSystem.IsWindows() ? OpenOnWindows(path) : Posix.OpenToRead(path);
        if (handle is null)
            return null;

        long length = RandomAccess.GetLength(handle);
        if (length > mostBytes)
            throw TooLarge(path, mostBytes);

        // The length is only what the file held a moment ago: read no more than is allowed, and one byte to tell.
        byte[] buffer = new byte[(int)Math.Min(length, mostBytes) + 1];
        int read = 0;
        while (RandomAccess.Read(handle, buffer.AsSpan(read), read) is > 0 and var count)
        {
            read += count;
            if (read > mostBytes)
                throw TooLarge(path, mostBytes);
            if (read == buffer.Length)
                Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, mostBytes + 1L));
        }

        return (buffer, read);
    }

    /// <summary>
    /// Opens a file of the folder to add to its end, never through a link: a file that is linked to from elsewhere,
    /// or a link at its name, is removed and a new file begun in its place.
    /// </summary>
    /// <exception cref="IOException">
    /// Something other than an ordinary file stands at the name, or it cannot be opened.
    /// </exception>
    public static FileStream OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }

        FileStream stream = OpenToWrite(path);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens a file of the folder to write from its start, as it stands, never through a link: a file that is linked
    /// to from elsewhere, or a link at its name, is removed and a new file made in its place. Several that open the
    /// same name at once all get the same file.
    /// </summary>
    /// <inheritdoc cref="OpenToAppend" path="/exception"/>
    public static FileStream OpenToWrite(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        }

        if (Posix.OpenToWrite(path, out bool linked) is { } handle)
            return new FileStream(handle, FileAccess.Write);

        // Only what was seen to be a link goes: a file of the folder alone may be one that another has just made.
        if (linked)
            File.Delete(path);

        // Made anew, the file fails on anything that stands at its name by then, a link too, rather than writing
        // through it; what another made there first is opened as it stands.
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (IOException) when (Posix.OpenToWrite(path, out _) is { } made)
        {
            return new FileStream(made, FileAccess.Write);
        }
    }

    /// <summary>
    /// Why a file could not be opened or read, without its path: on Linux and macOS the error of the call that failed
    /// rides as the number of the IOException that tells it, or of the one within; elsewhere the message says it.
    /// </summary>
    public static string ReasonOf(Exception failure) =>
        (failure as IOException ?? failure.InnerException as IOException) is { HResult: > 0 and var error }
            ? Marshal.GetPInvokeErrorMessage(error)
            : failure.Message;

    private static SafeFileHandle? OpenOnWindows(string path)
    {
        // Windows refuses to open a folder as it refuses one that it may not read.
        if (Directory.Exists(path))
            throw new NotPlainFileException($"{path} is not an ordinary file.");

        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static NotPlainFileException TooLarge(string path, int mostBytes) =>
        new($"{path} is larger than the {mostBytes} bytes that such a file may be.");

    /// <summary>
    /// The calls of Linux and macOS that .NET does not make: opening without blocking, and asking what a file is.
    /// </summary>
    internal static class Posix
    {
        private const int NoSuchFile = 2;
        private const int NoDevice = 6;
        private const int AccessDenied = 13;
        private const int ModeTypeMask = 0xF000;
        private const int RegularFileType = 0x8000;

        private static readonly bool IsMac = OperatingSystem.IsMacOS();
        private static readonly int WriteOnly = 1;
        private static readonly int NotBlocking = IsMac ? 0x4 : 0x800;
        private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;
        private static readonly int NoFollow = IsMac ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
        private static readonly int LinkLoop = IsMac ? 62 : 40;

        /// <returns>None if nothing stands at the path.</returns>
        public static SafeFileHandle? OpenToRead(string path)
        {
            // Without waiting, a pipe opens at once, and is then refused as what it is.
            int descriptor = Open(path, NotBlocking | CloseOnExec);
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                return error == NoSuchFile ? null : throw Failure(path, error);
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (Describe(handle, path) is not { IsRegular: true })
            {
                handle.Dispose();
                throw NotPlain(path);
            }

            return handle;
        }

        /// <returns>
        /// None where nothing stands at the path, or a link, or a file linked to from elsewhere; the last two are
        /// <paramref name="linked"/>.
        /// </returns>
        public static SafeFileHandle? OpenToWrite(string path, out bool linked)
        {
            linked = false;
            int descriptor = Open(path, WriteOnly | NotBlocking | CloseOnExec | NoFollow);
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                linked = error == LinkLoop;
                return error == NoSuchFile || linked ? null : throw Failure(path, error);
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            (bool isRegular, long links) = Describe(handle, path);
            if (isRegular && links == 1)
                return handle;

            handle.Dispose();
            linked = isRegular;
            return isRegular ? null : throw NotPlain(path);
        }

        private static (bool IsRegular, long Links) Describe(SafeFileHandle handle, string path)
        {
            (int mode, long links) = IsMac ? DescribeOnMac(handle) : DescribeOnLinux(handle);
            return mode < 0
                ? throw Failure(path, Marshal.GetLastPInvokeError())
                : ((mode & ModeTypeMask) == RegularFileType, links);
        }

        private static (int Mode, long Links) DescribeOnLinux(SafeFileHandle handle)
        {
            const int emptyPath = 0x1000;
            const uint typeModeAndLinks = 0x7;
            byte[] status = new byte[256];
            if (StatusOnLinux((int)handle.DangerousGetHandle(), "", emptyPath, typeModeAndLinks, status) != 0)
                return (-1, 0);
            return (BitConverter.ToUInt16(status, 28), BitConverter.ToUInt32(status, 16));
        }

        private static (int Mode, long Links) DescribeOnMac(SafeFileHandle handle)
        {
            byte[] status = new byte[144];
            int result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? StatusOnIntelMac((int)handle.DangerousGetHandle(), status)
                : StatusOnMac((int)handle.DangerousGetHandle(), status);
            return result != 0 ? (-1, 0) : (BitConverter.ToUInt16(status, 4), BitConverter.ToUInt16(status, 6));
        }

        private static NotPlainFileException NotPlain(string path) => new($"{path} is not an ordinary file.");

        // A pipe that nobody reads, or a socket, cannot be opened as a file at all, and a loop of links leads to none.
        private static Exception Failure(string path, int error)
        {
            if (error == NoDevice || error == LinkLoop)
                return NotPlain(path);

            // The error's number goes with it, as it does in those that .NET throws.
            var failure = new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
            return error == AccessDenied ? new UnauthorizedAccessException(failure.Message, failure) : failure;
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        internal static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        private static extern int StatusOnLinux(
            int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        private static extern int StatusOnMac(int descriptor, [Out] byte[] status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int StatusOnIntelMac(int descriptor, [Out] byte[] status);
    }
}

/// <summary>
/// What stands at a name is no file that its reader may take: a folder, a named pipe, a device, a loop of links, or a
/// file past the reader's bound. Unlike another <see cref="IOException"/>, it says nothing of the moment: reading it
/// again would meet the same.
/// </summary>
public sealed class NotPlainFileException(string message) : IOException(message);
