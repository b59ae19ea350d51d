namespace Tavrin.Game;

/// <summary>A transfer truck at one level (type 7), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/TransferTruckConfig")]
public sealed class TransferTruckConfig : ConfigRecord
{
    /// <summary>Driving speed.</summary>
    public int speed { get; private set; }

    /// <summary>Weight carried per trip (lb).</summary>
    public int load { get; private set; }

    /// <summary>Facility id of the conveyor machine whose crate stack the truck empties.</summary>
    public int truckId { get; private set; }

    /// <summary><c>TransferType</c> of the truck: 1 <c>ToLandfill</c>, 2 <c>ToIncinerator</c>.</summary>
    public int type { get; private set; }

    /// <summary>
    /// <c>award[0]</c> is the gold put into the landfill bank per whole 10 lb dumped into a landfill pit (dumped weight
    /// divided by 10, rounded down, times <c>award[0]</c>).
    /// </summary>
    public int[] award { get; private set; } = [];

    /// <summary>Template path of the truck.</summary>
    public string res { get; private set; } = "";
}
