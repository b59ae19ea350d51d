/*
 * Draws what a facility's level is worth and how full the facility is. RefreshAtt shows the group
 * of rows that fits the kind, looks up the level's record in that kind's table and has SetAtts or
 * SetOtherAtts write it into the rows. Compare then fills the line that sets this level beside the
 * next, so it depends on the rows having been written first. RefreshLoad is a path of its own: it
 * reads the placed facility, not the tables, and runs each frame as well as on a full redraw.
 */
using static Tavrin.Game.FactoryFacilityAttrType;

namespace Tavrin.Game;

public sealed partial class FacilityDetails
{
    public SceneObject upgradeAttNode = null!;
    public Image curAttImg = null!;
    public Label curAttName = null!;
    public Label curAttText = null!;
    public Image nextAttImg = null!;
    public Label nextAttName = null!;
    public Label nextAttText = null!;

    public SceneObject equipmentNode = null!;
    public FacilityProperty[] equipmentProperties = [];
    public SceneObject preSortNode = null!;
    public FacilityProperty[] preSortProperties = [];
    public Slider preSortLoadSlider = null!;
    public Label preSortLoadText = null!;
    public SceneObject storageNode = null!;
    public FacilityProperty[] storageProperties = [];
    public MaterialListView materialTypes = null!;
    public SceneObject forkliftNode = null!;
    public FacilityProperty[] forkliftProperties = [];
    public ForkliftInfo[] forkliftLoadAreaInfo = [];
    public SceneObject transferForkliftNode = null!;
    public FacilityProperty[] transferForkliftProperties = [];
    public SceneObject burnerNode = null!;
    public FacilityProperty[] burnerProperties = [];
    public SceneObject otherNode = null!;
    public FacilityProperty[] otherProperties = [];
    public Slider otherLoadSlider = null!;
    public Label otherLoadText = null!;
    public SceneObject otherLoadNode = null!;

    /// <summary>Stands in for the attributes of a facility that has levels and nothing else.</summary>
    public SceneObject plainNode = null!;

    private Gauge preSortLoad;
    private Gauge otherLoad;

    /// <summary>Shows a level's attributes, and compares the first that changes with the next level's, if any.</summary>
    public void RefreshAtt(FacilityLevelConfig cfg, FacilityLevelConfig? next)
    {
        // A number with no matching member passes this cast. It then matches no group and no
        // table, so every group stays hidden and the method ends at the missing record.
        var type = (FactoryFacilityAttrType)cfg.type;
        string[] otherNames = OtherNames(type);
        equipmentNode.Active = type == AssemblyLineMachine;
        preSortNode.Active = type == ManualSortingTable;
        storageNode.Active = type == Storage;
        forkliftNode.Active = type == LiftTruck;
        transferForkliftNode.Active = type == TransferForklift;
        burnerNode.Active = type == Incinerator;
        otherNode.Active = otherNames.Length > 0;
        // Without a config the comparison with 1 is false, so the node stays hidden. A highest
        // level of 1 hides it too, and 2 shows it.
        plainNode.Active = type == None && config?.GetMaxLv() > 1;

        // It comes back once it is filled, so that it never shows another facility's figures.
        upgradeAttNode.Active = false;
        // A kind without a table, None among them, ends here with the comparison hidden. The
        // groups have already been switched by then.
        if (FindRecord(type, cfg.attID) is not { } current)
            return;

        // Null at the highest level, which leaves the comparison line off. The next row is looked
        // up in the table of the current row's type, so both records can be compared field by
        // field.
        BaseConfig? coming = next is null ? null : FindRecord(type, next.attID);
        if (otherNames.Length > 0)
            SetOtherAtts(otherNames, current, coming);
        else
            SetAtts(RowsOf(type), current, coming);

        if (current is StorageConfig storage)
            materialTypes.ShowList(storage.stackContent);
        if (current is ForkliftConfig forklift)
            ShowLoadAreas(forklift);
    }

    /// <summary>
    /// The key is only unique within one table, so the type has to pick the table first. Null
    /// covers a type that has none.
    /// </summary>
    private static BaseConfig? FindRecord(FactoryFacilityAttrType type, long key)
    {
        GameDataHelp tables = GameDataHelp.Instance;
        return type switch
        {
            AssemblyLineMachine => tables.GetEquipmentConfigById(key),
            ManualSortingTable => tables.GetPreSortingConfigById(key),
            ClawMachine => tables.GetZhuazhuajiConfigById(key),
            StackingPit => tables.GetTippingFloorConfigById(key),
            Truck => tables.GetTruckConfigById(key),
            WeighingScale => tables.GetWeighbridgeConfigById(key),
            TransferVehicle => tables.GetTransferTruckConfigById(key),
            Bulldozer => tables.GetDozerConfigById(key),
            Storage => tables.GetStorageConfigById(key),
            LiftTruck => tables.GetForkliftConfigById(key),
            LandfillZone => tables.GetLandfillConfigById(key),
            Incinerator => tables.GetBurnerConfigById(key),
            TransferForklift => tables.GetTransferForkliftConfigById(key),
            CargoTruck => tables.GetGoodsTruckConfigById(key),
            _ => null,
        };
    }

    /// <summary>The rows of the shared group that a kind shows; none for a kind with a group of its own.</summary>
    private static string[] OtherNames(FactoryFacilityAttrType type) => type switch
    {
        ClawMachine or TransferVehicle or CargoTruck => [nameof(ZhuazhuajiConfig.speed), nameof(ZhuazhuajiConfig.load)],
        StackingPit => [nameof(TippingFloorConfig.load)],
        Truck => [nameof(TruckConfig.capacity), nameof(TruckConfig.load)],
        WeighingScale => [nameof(WeighbridgeConfig.workTime)],
        Bulldozer => [nameof(DozerConfig.width), nameof(DozerConfig.speed), nameof(DozerConfig.workTime)],
        LandfillZone => [nameof(LandfillConfig.width), nameof(LandfillConfig.load), nameof(LandfillConfig.award)],
        _ => [],
    };

    /// <summary>
    /// A kind missing here gets an empty array, for which SetAtts writes and compares nothing. A
    /// new kind needs an entry either here or in OtherNames, and one in FindRecord.
    /// </summary>
    private FacilityProperty[] RowsOf(FactoryFacilityAttrType type) => type switch
    {
        AssemblyLineMachine => equipmentProperties,
        ManualSortingTable => preSortProperties,
        Storage => storageProperties,
        LiftTruck => forkliftProperties,
        Incinerator => burnerProperties,
        TransferForklift => transferForkliftProperties,
        _ => [],
    };

    /// <summary>
    /// Writes all rows before it compares, because Compare copies the current text off the row. The
    /// first differing row in array order wins: if the second and third both change, only the
    /// second is compared.
    /// </summary>
    private void SetAtts(FacilityProperty[] rows, BaseConfig current, BaseConfig? next)
    {
        foreach (FacilityProperty row in rows)
            row.Set(current);
        if (next is not null && Array.Find(rows, row => !row.IsEquals(current, next)) is { } changed)
            Compare(changed, next);
    }

    /// <summary>
    /// The shared group holds rows for several kinds, so those the kind lacks are hidden and left
    /// unread. Reading one would throw, as its record has no such property.
    /// </summary>
    private void SetOtherAtts(string[] names, BaseConfig current, BaseConfig? next)
    {
        foreach (FacilityProperty row in otherProperties)
            row.Object.Active = names.Contains(row.name);

        // Keeps the order of otherProperties, not that of the names, and that order decides which
        // change is compared.
        FacilityProperty[] rows = Array.FindAll(otherProperties, row => row.Object.Active);
        SetAtts(rows, current, next);
        // RefreshAtt turned the node off, so if it is still off here no row has changed. The first
        // row is then compared anyway: a weighing scale whose workTime stays the same shows that
        // time on both sides. The groups from RowsOf have no such fallback.
        if (next is not null && !upgradeAttNode.Active && rows is [var first, ..])
            Compare(first, next);
    }

    /// <summary>
    /// The left side is the text already in the row, the right side is worked out from the next
    /// record. The row must therefore have been set from the current record before.
    /// </summary>
    private void Compare(FacilityProperty row, BaseConfig next)
    {
        curAttImg.Sprite = nextAttImg.Sprite = row.attSprite;
        curAttName.Text = nextAttName.Text = row.displayName;
        curAttText.Text = row.attInfo;
        nextAttText.Text = row.GetValueInfo(next);
        upgradeAttNode.Active = true;
    }

    private void ShowLoadAreas(ForkliftConfig forklift)
    {
        foreach (ForkliftInfo area in forkliftLoadAreaInfo)
        {
            // One machine of the list within the area is enough. An empty list turns all the marks
            // off.
            area.node.Active = forklift.loadArea.Any(machine => Factory.CheckFacilityArea(area.id, machine));
            area.mask.Active = GameData.Instance.IsFactoryAreaUnlock(area.id);
        }
    }

    /// <summary>
    /// A PreSort has its own slider, so it is tested first and kept out of the shared one. With no
    /// facility found, the shared load is hidden and neither gauge is drawn.
    /// </summary>
    private void RefreshLoad()
    {
        FactoryFacility? facility = FacilityInstanceManager.Instance.GetFactoryFacility(id);
        otherLoadNode.Active = facility is IHoldsWeight and not PreSort;
        if (facility is PreSort station)
            preSortLoad.Show(preSortLoadText, preSortLoadSlider, station.Current, station.Capacity);
        else if (facility is IHoldsWeight pit)
            otherLoad.Show(otherLoadText, otherLoadSlider, pit.Current, pit.Capacity);
    }

    /// <summary>The mark of an area that forklifts may collect from.</summary>
    public sealed class ForkliftInfo
    {
        /// <summary>
        /// An area's id, in the numbering by which the factory areas are unlocked.
        /// </summary>
        public int id;
        public SceneObject node = null!;

        /// <summary>Shown once the area is unlocked.</summary>
        public SceneObject mask = null!;
    }
}
