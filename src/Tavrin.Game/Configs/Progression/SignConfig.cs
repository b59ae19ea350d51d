namespace Tavrin.Game;

/// <summary>Daily sign-in days, keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/SignConfig")]
[Grouped]
public sealed class SignConfig : ConfigRecord
{
    /// <summary>Item pairs granted on that sign-in day.</summary>
    public int[] item { get; private set; } = [];
}
