namespace Tavrin.Game;

/// <summary>The saved level of one unlocked facility.</summary>
public sealed class FacilityData(int id)
{
    public int id = id;
    public int level;

    // For loading.
    private FacilityData()
        : this(0)
    {
    }
}
