namespace Tavrin.Engine;

/// <summary>One line of the log. <see cref="StackTrace"/> is empty except for exceptions.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() =>
        StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}
