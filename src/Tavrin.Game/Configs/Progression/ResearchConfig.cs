namespace Tavrin.Game;

/// <summary>Research levels, keyed by the level (<c>id</c>).</summary>
[ConfigInfo("Configs/ResearchConfig")]
public sealed class ResearchConfig : ConfigRecord
{
    /// <summary>The level number of the row (unused).</summary>
    public int level { get; private set; }

    /// <summary>Title (unused).</summary>
    public string name { get; private set; } = "";

    /// <summary>Description (unused).</summary>
    public string info { get; private set; } = "";

    /// <summary>Sprite path (unused).</summary>
    public string icon { get; private set; } = "";

    /// <summary>
    /// Research experience needed to go from this level to the next; a draw adds a fixed amount per card drawn.
    /// </summary>
    public int exp { get; private set; }

    /// <summary>First pair: the reward claimable once this research level is reached.</summary>
    public int[] awards { get; private set; } = [];

    /// <summary><c>CradPoolConfig</c> id drawn from on the first draw tab at this level.</summary>
    public int pool { get; private set; }

    /// <summary>
    /// <c>CradPoolConfig</c> id drawn from on the second tab; the level preview lists the items of both pools.
    /// </summary>
    public int workerPool { get; private set; }
}
