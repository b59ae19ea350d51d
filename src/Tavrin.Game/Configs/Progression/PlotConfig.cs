namespace Tavrin.Game;

/// <summary>Guide dialogue lines, fetched by <c>sub_id</c> (the guide step's dialogue id) in file order.</summary>
[ConfigInfo("Configs/PlotConfig")]
[Grouped]
public sealed class PlotConfig : ConfigRecord
{
    /// <summary>Text key of the line.</summary>
    public int content { get; private set; }
}
