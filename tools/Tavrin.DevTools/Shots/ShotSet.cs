namespace Tavrin.DevTools;

/// <summary>The pictures of one topic. The <c>shots</c> verb finds every subclass by itself.</summary>
public abstract class ShotSet
{
    /// <summary>The folder of its pictures and the name of its contact sheets.</summary>
    public abstract string Topic { get; }

    /// <summary>Listed while no game is running.</summary>
    public abstract IEnumerable<Shot> Shots { get; }

    /// <summary>
    /// Whether its shots take turns in one game, for a <see cref="Start"/> that is slow. Each must still work
    /// without those before it, since any of them can be asked for alone.
    /// </summary>
    public virtual bool SharesGame => false;

    public static IEnumerable<ShotSet> FindAll() => typeof(ShotSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
        .Select(type => (ShotSet)Activator.CreateInstance(type)!)
        .OrderBy(set => set.Topic, StringComparer.Ordinal);

    /// <summary>Starts the game that a shot is arranged in.</summary>
    public virtual Driver Start() => new();
}
