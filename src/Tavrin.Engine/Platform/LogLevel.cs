namespace Tavrin.Engine;

/// <summary>How grave a line of the log is; an error or worse is a fault.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
