namespace Tavrin.DevTools;

/// <summary>Holds content against rules. Whatever is logged as an error or thrown meanwhile is a problem too.</summary>
public static class Checker
{
    public static List<string> Check(WorldSetup setup, IEnumerable<ContentRules> topics)
    {
        List<string> problems = [];
        Action<LogEntry>? formerSink = Log.Sink;
        Log.Sink = entry =>
        {
            if (entry.IsFault)
                problems.Add(entry.Message.ReplaceLineEndings(""));
        };
        World.Start(setup);
        try
        {
            // With a table unread, every reference into it would be reported and bury the cause.
            if (Tables.TryReadAll())
            {
                foreach (ContentRules rules in topics)
                    rules.Run(problems);
            }
        }
        finally
        {
            World.Stop();
            Log.Sink = formerSink;
        }

        return [.. problems.Distinct()];
    }
}
