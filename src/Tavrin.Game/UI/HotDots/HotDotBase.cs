namespace Tavrin.Game;

/// <summary>The count behind a red dot: how many things of one kind the player could do now.</summary>
public abstract class HotDotBase
{
    /// <summary>As of the last <see cref="Check"/>.</summary>
    public int num { get; set; }

    public virtual bool has => num > 0;

    public virtual void Check() => num = Count();

    protected abstract int Count();
}
