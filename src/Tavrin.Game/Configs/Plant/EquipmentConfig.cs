namespace Tavrin.Game;

/// <summary>
/// Attributes of a conveyor machine at one level (<c>FactoryFacilityAttrType</c> 1), keyed by <c>fullId</c>.
/// </summary>
[ConfigInfo("Configs/EquipmentConfig")]
public sealed class EquipmentConfig : ConfigRecord
{
    /// <summary>Attribute key matched by <c>FacilityLevelConfig.attID</c>.</summary>
    public long fullId { get; private set; }

    /// <summary>
    /// The item pair paid per production cycle: item <c>gainItems[0]</c>, count <c>gainItems[1]</c> x (1 + the area's
    /// income bonus), truncated to an integer.
    /// </summary>
    public int[] gainItems { get; private set; } = [];

    /// <summary>Seconds per production cycle (progress advances by frame time x (1 + area speed bonus)).</summary>
    public float workTime { get; private set; }

    /// <summary>Material consumed per cycle (lb).</summary>
    public int needMaterial { get; private set; }

    /// <summary>Goods made per cycle (lb); the rest of <c>needMaterial</c> becomes waste.</summary>
    public int outputMaterial { get; private set; }

    /// <summary>Material id of the machine's goods and of its crate stack.</summary>
    public int materialID { get; private set; }

    /// <summary>Material id of the machine's waste output.</summary>
    public int wasteID { get; private set; }

    /// <summary>The most material the machine holds (lb).</summary>
    public int load { get; private set; }

    /// <summary>Production cycles after which the machine breaks down until repaired.</summary>
    public int endurance { get; private set; }

    /// <summary>Repair duration in seconds.</summary>
    public int enduranceTime { get; private set; }
}
