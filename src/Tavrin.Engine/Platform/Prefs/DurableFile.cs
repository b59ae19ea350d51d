using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>Replaces a file so that a kill or a power cut at any instant leaves the old one or the new one.</summary>
public static class DurableFile
{
    private const int ReadOnly = 0;

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a temporary file beside the path and renames it over the path. Neither is written through a link: the
    /// rename takes the place of a link at the path, and one at the temporary name is removed and never followed.
    /// </summary>
    public static void Replace(string path, byte[] content)
    {
        string temporary = path + ".tmp";

        // Deleting a link removes the link, not what it points to. Made anew, the file fails on anything that stands
        // at its name by then, a link too, rather than writing through it.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        if (!OperatingSystem.IsWindows())
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // A rename is on the disk only once its folder is, and .NET cannot open a folder.
    private static void FlushFolder(string folder)
    {
        int descriptor = PlainFile.Posix.Open(folder, ReadOnly);
        if (descriptor < 0)
            return;

        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
