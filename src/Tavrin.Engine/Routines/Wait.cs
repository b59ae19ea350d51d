namespace Tavrin.Engine;

/// <summary>Something a routine can yield, to be resumed in the first later step in which it is done.</summary>
[Shared]
public abstract class Wait
{
    public abstract bool IsDone { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new Deadline(Time.Step + Time.StepsIn(seconds));

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Deadline(long step) : Wait
    {
        public override bool IsDone => Time.Step >= step;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
