namespace Tavrin.Game;

/// <summary>Makes a double tap count once, on a button that could rightly be paid for again a moment later.</summary>
public sealed class DoubleTapGuard
{
    private const float Pause = 0.35f;

    private long nextStep;

    public bool IsPausing => Time.Step < nextStep;

    /// <summary>False for a short while after it has answered true.</summary>
    public bool Admit()
    {
        if (IsPausing)
            return false;

        nextStep = Time.Step + Time.StepsIn(Pause);
        return true;
    }
}
