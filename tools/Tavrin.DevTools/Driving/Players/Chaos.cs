namespace Tavrin.DevTools;

/// <summary>What the scripted players share: a seeded dice, a clock to play by, and moves that may be refused.</summary>
public abstract class Chaos(Driver driver, int seed)
{
    // The driver words an error of the game's own so; anything else is a tap that could not be made.
    private const string Logged = "The game logged";

    protected Driver Driver { get; } = driver;

    protected Random Dice { get; } = new(seed);

    /// <summary>Moves that the game took.</summary>
    public int Done { get; private set; }

    /// <summary>Moves that could not be made, such as a button that was covered or gone.</summary>
    public int Refused { get; private set; }

    /// <summary>Plays for so many minutes of game time, checking every count after each move.</summary>
    public void Play(double minutes)
    {
        for (double end = Time.Now + minutes * 60; Time.Now < end;)
            StockAudit.Require(Move());
    }

    /// <summary>One move; says what it was.</summary>
    protected abstract string Move();

    /// <summary>Puts away any tip over a panel by its own button, then closes every panel.</summary>
    public static void Clear(Driver driver)
    {
        Action[] tips = [.. Scenes.FindAll<Component>()
            .Where(owner => owner.GetType().GetMethod("OnHide", Type.EmptyTypes) is { ReturnType.Name: "Void" })
            .Select(owner => owner.GetType().GetMethod("OnHide", Type.EmptyTypes)!.CreateDelegate<Action>(owner))];
        foreach (Action tip in tips)
            driver.TryUse(tip, out _);
        driver.Dismiss();
    }

    protected T Pick<T>(IReadOnlyList<T> from) => from[Dice.Next(from.Count)];

    /// <summary>Makes a move of the <see cref="Moves"/>, and takes a refusal as the end of that move alone.</summary>
    protected bool Attempt(Action move)
    {
        try
        {
            move();
            Done++;
            return true;
        }
        catch (DriverException refusal) when (!refusal.Message.StartsWith(Logged, StringComparison.Ordinal))
        {
            Refused++;
            return false;
        }
    }
}
