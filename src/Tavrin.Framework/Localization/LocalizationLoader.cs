namespace Tavrin.Framework;

/// <summary>Where the <see cref="LocalizationManager"/> gets its texts.</summary>
public abstract class LocalizationLoader : Component
{
    /// <summary>Enters a row for each key, indexed by <see cref="Language"/>.</summary>
    public abstract void Load(Dictionary<int, string?[]> infos);
}
