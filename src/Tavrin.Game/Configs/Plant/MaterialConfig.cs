namespace Tavrin.Game;

/// <summary>Materials, waste and goods, keyed by material id.</summary>
[ConfigInfo("Configs/MaterialConfig")]
public sealed class MaterialConfig : ConfigRecord
{
    /// <summary>Text key of the name.</summary>
    public int name { get; private set; }

    /// <summary>Text key of the description.</summary>
    public int info { get; private set; }

    /// <summary>Id of the conveyor machine that takes this material in.</summary>
    public int facilityID { get; private set; }

    /// <summary>Gold paid per unit sold.</summary>
    public int basePrice { get; private set; }

    /// <summary>Weight of one item of the material (lb).</summary>
    public int weight { get; private set; }

    /// <summary>Id of the factory that takes this material as supply; 0 or less: none.</summary>
    public int factory { get; private set; }

    /// <summary>Material kind; 2 marks goods (the warehouse's goods page).</summary>
    public int type { get; private set; }

    /// <summary>Facility id whose warehouse levels unlock the material.</summary>
    public int restrict { get; private set; }

    /// <summary>Material id received when this material is supplied to <c>factory</c>.</summary>
    public int supplyID { get; private set; }

    /// <summary>Units of <c>supplyID</c> received per unit supplied (shown as "1:{0}").</summary>
    public int exchangeRate { get; private set; }

    /// <summary>Sprite path.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Template path of one item of the material on belts and stacks.</summary>
    public string res { get; private set; } = "";
}
