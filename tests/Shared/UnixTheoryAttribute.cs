namespace Tavrin.Tests;

/// <summary>
/// A theory about links and locks as Linux and macOS have them, reported as skipped on Windows, where making a link
/// needs rights and an open file cannot be deleted.
/// </summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Only Linux and macOS let these be done to the data folder.";
    }
}
