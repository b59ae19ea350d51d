namespace Tavrin.Services;

/// <summary>The services' text files, by name. Any operation may fail with an <see cref="IOException"/>.</summary>
public interface IStorage
{
    /// <returns>None if there is no such file.</returns>
    string? Read(string name);

    /// <summary>Replaces a file as a whole, and returns once a power cut could no longer undo that.</summary>
    void Write(string name, string text);

    /// <returns>The file's new size in bytes.</returns>
    long Append(string name, string text);

    /// <summary>Renames a file, over any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
