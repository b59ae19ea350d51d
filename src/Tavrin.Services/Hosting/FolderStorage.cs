using System.Text;

namespace Tavrin.Services;

/// <summary>Files in a folder that exists.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>The most that a file may hold: the cloud save holds a save, and no other file comes near one.</summary>
    public const int MostBytes = FilePrefsStore.MostBytes;

    /// <summary>
    /// A folder at the name is no file; a pipe, a device or a file past <see cref="MostBytes"/> cannot be read.
    /// </summary>
    public string? Read(string name) =>
        Directory.Exists(PathOf(name)) ? null : PlainFile.ReadText(PathOf(name), MostBytes);

    public void Write(string name, string text) => DurableFile.Replace(PathOf(name), Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds to a file; a link at its name, or a file linked to from elsewhere, is removed and a new file begun in its
    /// place. Anything else that is no file fails.
    /// </summary>
    public long Append(string name, string text)
    {
        using FileStream file = PlainFile.OpenToAppend(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        return file.Position;
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
