namespace Tavrin.Tests;

/// <summary>A theory that needs what only Linux's /proc offers, reported as skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only Linux has the files of /proc.";
    }
}
