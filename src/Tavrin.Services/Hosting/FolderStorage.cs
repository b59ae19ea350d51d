using System.Text;

namespace Tavrin.Services;

/// <summary>Files in a folder that exists.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text) => DurableFile.Replace(PathOf(name), Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to a file; a link at its name is removed, and a new file begun in its place.</summary>
    public long Append(string name, string text)
    {
        string path = PathOf(name);
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Write(Encoding.UTF8.GetBytes(text));
        return file.Position;
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
