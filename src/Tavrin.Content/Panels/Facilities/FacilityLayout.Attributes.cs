/*
 * Builds the left half of an unlocked facility's view: one group of rows for each kind of
 * facility, all in one well and all hidden until the view shows those that fit. While the tree is
 * built, the rows and group nodes are also stored in the FacilityDetails passed in. A row carries
 * the name of a config field, which ties it to its figure, and the small row builders at the end
 * are shared with the other parts of this class.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// The comparison line takes the first row of a group that changes, so each group opens with what matters most.
public static partial class FacilityLayout
{
    /// <summary>
    /// One icon size for property rows, facts, meters and states, so that their texts start at the
    /// same distance from the edge.
    /// </summary>
    private const float RowIcon = 52f;

    private static TextStyle Small => new(28f, UiPalette.FaintText);

    private static TextStyle RowName => Style.Name with { Size = 31f };

    private static TextStyle RowValue => Style.Heading with { Size = 35f };

    /// <summary>
    /// The nameof calls yield the bare field name, so TruckConfig.load and StorageConfig.load both
    /// give "load": the class in front does not reach the row. The group for other facilities mixes
    /// fields of trucks, dozers and landfills, so not all of its rows suit one facility. Arguments
    /// run in order, which is why a group's array can be stored and handed to Group in one
    /// expression.
    /// </summary>
    private static SceneObject Attributes(FacilityDetails view) => Well(
        view.equipmentNode = Group(view.equipmentProperties =
        [
            Property(nameof(EquipmentConfig.needMaterial), Icons.Belt, Text.FacilityPerCycle),
            ItemProperty(nameof(EquipmentConfig.gainItems), Text.FacilityIncome),
            Property(nameof(EquipmentConfig.workTime), Icons.Clock, Text.FacilityCycle),
            Property(nameof(EquipmentConfig.load), Icons.Weight, Text.FacilityCapacity),
        ]),
        view.preSortNode = Group(
            view.preSortProperties =
            [
                Property(nameof(PreSortingConfig.boxProb), Icons.Gift, Text.FacilityBoxChance),
                Property(nameof(PreSortingConfig.boxNum), Icons.Box, Text.FacilityBoxLimit),
                Property(nameof(PreSortingConfig.efficiency), Icons.Belt, Text.FacilitySorts),
            ],
            Meter(Icons.TrashBag, view.preSortLoadSlider = Progress(null, view.preSortLoadText = Label(Style.Tag)))),
        view.storageNode = Group(
            view.storageProperties = [Property(nameof(StorageConfig.load), Icons.Warehouse, Text.FacilityPerStack)],
            Divider(),
            Label(Text.FacilityStores, RowName),
            view.materialTypes = MaterialList(MaterialIcon(58f), Row().Spaced(4f))),
        view.forkliftNode = Group(
            view.forkliftProperties = ForkliftRows(),
            Label(Text.FacilityCollectsFrom, Small),
            Row((view.forkliftLoadAreaInfo = LoadAreas()).Select(area => area.node))),
        view.transferForkliftNode = Group(view.transferForkliftProperties = ForkliftRows()),
        view.burnerNode = Group(view.burnerProperties =
        [
            ItemProperty(nameof(BurnerConfig.gainItems), Text.FacilityIncome),
            Property(nameof(BurnerConfig.needMaterial), Icons.Residue, Text.FacilityPerCycle),
            Property(nameof(BurnerConfig.workTime), Icons.Clock, Text.FacilityCycle),
            Property(nameof(BurnerConfig.load), Icons.Weight, Text.FacilityCapacity),
        ]),
        view.otherNode = Group(view.otherProperties =
        [
            Property(nameof(TruckConfig.load), Icons.Weight, Text.FacilityCapacity),
            Property(nameof(TruckConfig.capacity), Icons.TrashBag, Text.FacilityPerSecond),
            Property(nameof(DozerConfig.speed), Icons.Speed, Text.FacilitySpeed),
            Property(nameof(DozerConfig.workTime), Icons.Clock, Text.FacilityWorkTime),
            Property(nameof(DozerConfig.width), Icons.Blueprint, Text.FacilityWidth),
            ItemProperty(nameof(LandfillConfig.award), Text.FacilityPerPit),
        ]),
        view.otherLoadNode = Column(
            Label(Text.FacilityFilled, Small),
            Meter(Icons.TrashBag, view.otherLoadSlider = Progress(null, view.otherLoadText = Label(Style.Tag))))
            .Spaced(Gap.None).Hidden(),
        view.plainNode = Notice(Icons.Star, Text.FacilityPlain).Hidden());

    /// <summary>
    /// Builds new rows at each call, so the forklift and the transfer forklift groups do not share
    /// widgets.
    /// </summary>
    private static FacilityProperty[] ForkliftRows() =>
    [
        Property(nameof(ForkliftConfig.loadParams), Icons.Box, Text.FacilityCapacity),
        Property(nameof(ForkliftConfig.speed), Icons.Speed, Text.FacilitySpeed),
    ];

    /// <summary>
    /// The order here is the order of the icons on the screen. The factory and area together make
    /// the id by which an entry is known, so a pair should appear once.
    /// </summary>
    private static FacilityDetails.ForkliftInfo[] LoadAreas() =>
    [
        LoadArea(FactoryType.WasteRecycling, FactoryAreaType.PaperSorting, Icons.Paper),
        LoadArea(FactoryType.WasteRecycling, FactoryAreaType.PlasticSorting, Icons.Plastic),
        LoadArea(FactoryType.WasteRecycling, FactoryAreaType.Metals, Icons.Iron),
        LoadArea(FactoryType.WasteRecycling, FactoryAreaType.GlassClothWood, Icons.Glass),
        LoadArea(FactoryType.Paper, FactoryAreaType.Finishing, Icons.Carton),
        LoadArea(FactoryType.Plastic, FactoryAreaType.Moulding, Icons.ToyDuck),
    ];

    /// <summary>A faint icon, which gets its colours and a tick when the area opens.</summary>
    private static FacilityDetails.ForkliftInfo LoadArea(FactoryType factory, FactoryAreaType area, string icon)
    {
        // The coloured icon and its tick form one node, so a single switch of the mask changes
        // both.
        SceneObject open = Stack(Icon(icon), Icon(Icons.Check, 36f).Pinned(Alignment.BottomRight, 6f, -4f));
        // The open node comes second, so it covers the faint icon of the same size. It is not
        // hidden here: an area looks open until its mask is switched off.
        SceneObject node = Stack(Icon(icon).Tinted(UiPalette.FaintText with { A = 0.4f }), open);
        return new() { id = Factory.CalculateId(factory, area), node = node, mask = open };
    }

    /// <summary>
    /// Rows come first and the extra nodes below them, whatever the caller adds. The group starts
    /// hidden, so a new group stays out of sight until the view activates it.
    /// </summary>
    private static SceneObject Group(FacilityProperty[] rows, params ISceneNode[] more) =>
        Column([.. rows, .. more]).Spaced(Gap.Small).Hidden();

    private static FacilityProperty Property(string field, string icon, Caption name) =>
        Property(field, Icon(icon, RowIcon), name, Label(RowValue));

    /// <summary>
    /// For a value that is an item rather than a plain number. The gold icon is just the starting
    /// picture.
    /// </summary>
    private static FacilityProperty ItemProperty(string field, Caption name)
    {
        FacilityProperty row = Property(field, Icon(Icons.Gold, RowIcon), name, Label(RowValue));
        // The ItemView shares the row's own image and label, so an item set through it changes
        // what the row shows. It can be added only now, because the row has its scene object once
        // Property has attached it.
        row.Object.Add(new ItemView { icon = row.m_icon, numText = row.m_valueInfo });
        return row;
    }

    private static FacilityProperty Property(string field, Image icon, Caption name, Label value)
    {
        // The widgets are handed to the component before it joins the tree, so it never sits on a
        // node with these fields empty.
        var row = new FacilityProperty { m_name = field, m_icon = icon, m_nameInfo = Label(name, RowName), m_valueInfo = value };
        // The node takes the field's name too. Add returns the component, which is why the method
        // yields the row and not its scene object.
        return Stat(icon, row.m_nameInfo, value).Spaced(Gap.Tiny).Named(field).Add(row);
    }

    /// <summary>
    /// Looks like a property row but has no component or field name, so the caller must keep the
    /// value label to write to it.
    /// </summary>
    private static SceneObject Fact(string icon, Caption name, Label value) =>
        Stat(Icon(icon, RowIcon), Label(name, RowName), value).Spaced(Gap.Tiny);

    private static SceneObject Meter(string icon, Slider bar) => Row(Icon(icon, RowIcon), bar).Spaced(Gap.Tiny);
}
