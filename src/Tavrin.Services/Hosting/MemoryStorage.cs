/*
 * Keeps each text as UTF-8 bytes in a stream under its name; every operation locks the one
 * dictionary, so threads take turns.
 */
using System.Text;

namespace Tavrin.Services;

/// <summary>The files of headless runs, which last as long as this object.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, MemoryStream> files = [];

    public string? Read(string name)
    {
        lock (files)
            return files.TryGetValue(name, out MemoryStream? file) ? Encoding.UTF8.GetString(file.ToArray()) : null;
    }

    public void Write(string name, string text)
    {
        // The lock is re-entrant, so both calls can take it again, and no reader finds the file
        // missing between them.
        lock (files)
        {
            Delete(name);
            Append(name, text);
        }
    }

    public long Append(string name, string text)
    {
        lock (files)
        {
            if (!files.TryGetValue(name, out MemoryStream? file))
                files[name] = file = new MemoryStream();
            // Nothing moves the stream's position back, so this adds at the end.
            file.Write(Encoding.UTF8.GetBytes(text));
            return file.Length;
        }
    }

    public void Move(string name, string newName)
    {
        // The removal runs first, so a missing name throws before any file at the new name is
        // replaced.
        lock (files)
            files[newName] = files.Remove(name, out MemoryStream? file) ? file : throw new FileNotFoundException(name);
    }

    public void Delete(string name)
    {
        lock (files)
            files.Remove(name);
    }
}
