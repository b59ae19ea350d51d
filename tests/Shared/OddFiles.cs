using System.Runtime.InteropServices;

namespace Tavrin.Tests;

/// <summary>What else than a file may stand at a file's name in the data folder, on Linux and macOS.</summary>
public static class OddFiles
{
    /// <summary>
    /// Puts that at the path: a named pipe (pipe), a link to the endless /dev/zero (zero), a file of 3 GB of which
    /// nothing is written (sparse), a hard link to a file outside (hard link, to <paramref name="outside"/>), or, on
    /// Linux, a link to an ordinary file whose every read fails with an I/O error, as on a failing disk (failing).
    /// </summary>
    public static void Plant(string path, string what, string? outside = null)
    {
        switch (what)
        {
            case "pipe":
                Assert.Equal(0, MakePipe(path, 0x1B6));
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "sparse":
                using (var file = new FileStream(path, FileMode.CreateNew))
                    file.SetLength(3L << 30);
                break;
            case "failing":
                File.CreateSymbolicLink(path, "/proc/self/mem");
                break;
            case "hard link":
                Assert.Equal(0, MakeLink(outside!, path));
                break;
            default:
                throw new ArgumentException($"Nothing is known as {what}.", nameof(what));
        }
    }

    /// <summary>Runs what would hang on a pipe or fill the memory on /dev/zero, failing if it takes a minute.</summary>
    public static T Within<T>(Func<T> action)
    {
        Task<T> task = Task.Run(action);
        Assert.True(((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromMinutes(1)), "It took over a minute.");
        return task.GetAwaiter().GetResult();
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int MakeLink(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);
}
