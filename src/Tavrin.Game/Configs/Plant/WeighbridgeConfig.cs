namespace Tavrin.Game;

/// <summary>The weighbridge at one level (type 6), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/WeighbridgeConfig")]
public sealed class WeighbridgeConfig : ConfigRecord
{
    /// <summary>Seconds a weighing takes before the scale shows the truck's load.</summary>
    public float workTime { get; private set; }

    /// <summary>Item pairs granted for each weighed truck.</summary>
    public int[] award { get; private set; } = [];
}
