namespace Tavrin.Engine;

/// <summary>A request under way. Yield it, then read <see cref="Error"/> and <see cref="Body"/>.</summary>
public sealed class HttpCall : Wait
{
    private const string TimedOut = "Request timeout";

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpReply> transfer;
    private readonly TimeSpan deadline;
    private bool done;

    internal HttpCall(Func<CancellationToken, Task<HttpReply>> send, TimeSpan timeout)
    {
        deadline = Clock.Monotonic + timeout;
        try
        {
            transfer = send(cancellation.Token);
        }
        catch (Exception exception)
        {
            transfer = Task.FromException<HttpReply>(exception);
        }
    }

    public override bool IsDone => done = done || TrySettle();

    /// <summary>Why it failed: no connection, a time-out, too long a reply or an error status. None on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's status; 0 when there was no reply.</summary>
    public int Status { get; private set; }

    /// <summary>The reply's text, that of an error status too.</summary>
    public string Body { get; private set; } = "";

    private bool TrySettle()
    {
        if (!transfer.IsCompleted)
        {
            if (Clock.Monotonic < deadline)
                return false;

            cancellation.Cancel();
            Error = TimedOut;
        }
        else if (transfer.IsCompletedSuccessfully)
        {
            (Body, Status) = transfer.Result;
            Error = Status is >= 200 and < 300 ? null : $"HTTP status {Status}";
        }
        else
        {
            Error = transfer.Exception?.InnerException?.Message ?? TimedOut;
        }

        return true;
    }
}
