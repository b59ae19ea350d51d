namespace Tavrin.Game;

/// <summary>The landfill dozer at one level (type 8), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/DozerConfig")]
public sealed class DozerConfig : ConfigRecord
{
    /// <summary>Working width, shown in the attribute block only.</summary>
    public int width { get; private set; }

    /// <summary>Driving speed.</summary>
    public int speed { get; private set; }

    /// <summary>Work time, shown in the attribute block only.</summary>
    public int workTime { get; private set; }

    /// <summary>Template path of the dozer.</summary>
    public string res { get; private set; } = "";
}
