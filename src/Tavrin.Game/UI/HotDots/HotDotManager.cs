namespace Tavrin.Game;

/// <summary>Keeps the badges that screens have asked for and recounts them once a second.</summary>
public sealed class HotDotManager : Manager<HotDotManager>
{
    private readonly List<HotDotBase> hotdots = [];

    // In steps, since summed seconds would drift in a long game.
    private long m_t;

    /// <summary>A badge that is new counts nothing until the next whole second.</summary>
    public T GetHotDot<T>()
        where T : HotDotBase, new()
    {
        for (int i = hotdots.Count - 1; i >= 0; i--)
        {
            if (hotdots[i] is T known)
                return known;
        }

        var badge = new T();
        hotdots.Add(badge);
        return badge;
    }

    public override void OnUpdate()
    {
        if (++m_t % Time.StepsPerSecond == 0)
            OnSecond();
    }

    public void OnSecond()
    {
        foreach (HotDotBase badge in hotdots)
            badge.Check();
    }
}
