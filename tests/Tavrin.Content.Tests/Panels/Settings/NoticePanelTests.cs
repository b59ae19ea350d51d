/*
 * Checks the notice that explains why a facility has stopped: which of its nodes it shows for a
 * given facility, and where its buttons lead. The constructor launches a Driver for the test case
 * and Dispose ends it, and the game's singletons are looked up at the moment of use. A notice
 * opened with a facility and a callback hands the callback an area id; opened with the facility
 * alone, it goes to the area panel itself. One test comes from a blocked machine's warning instead
 * of opening the notice directly, and the last covers the item picker, which also answers through
 * a callback.
 */
using Tavrin.DevTools;
using Area = Tavrin.Game.FactoryAreaType;
using Kind = Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Content.Tests;

public sealed class NoticePanelTests : IDisposable
{
    /// <summary>
    /// The No0 baler is the one whose way out leads to the landfill site; No1, used further down,
    /// leads to incineration.
    /// </summary>
    private static readonly int LandfillBaler =
        Factory.CalculateId(FactoryType.WasteRecycling, Area.Residue, Kind.ResidueBaler, FactoryFacilityNumber.No0);

    private readonly Driver driver = new();

    /// <summary>
    /// xUnit builds a new instance for each fact and each theory row, so no case sees the stock or
    /// panels of another.
    /// </summary>
    public NoticePanelTests()
    {
        driver.FinishLaunch();
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    public enum Notice
    {
        Storage,
        Waste,
        Feeder,
    }

    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Looked up again on each use, so a test must have opened the notice before it reads this.
    /// </summary>
    private static NoticePanel Panel => Ui.FindUI<NoticePanel>()!;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// A row names the facility, the node expected, the object to tap and the area id the callback
    /// should get. FactoryType.None as the target means that the callback must not be called, since
    /// the feeder's notice is merely hidden.
    /// </summary>
    [Theory]
    [InlineData(FactoryType.WasteRecycling, Area.PaperSorting, Kind.None, Notice.Storage, "SkipStorageArea", FactoryType.WasteRecycling, Area.Warehouse)]
    [InlineData(FactoryType.Paper, Area.None, Kind.None, Notice.Storage, "SkipStorageArea", FactoryType.Paper, Area.ProductWarehouse)]
    [InlineData(FactoryType.WasteRecycling, Area.Residue, Kind.ResidueSorter, Notice.Waste, "SkipWasteArea", FactoryType.WasteRecycling, Area.Residue)]
    [InlineData(FactoryType.WasteRecycling, Area.Residue, Kind.ResidueBaler, Notice.Waste, "SkipCompacterArea", FactoryType.WasteRecycling, Area.LandfillSite)]
    [InlineData(FactoryType.Paper, Area.None, Kind.Feeder, Notice.Feeder, "Hide", FactoryType.None, Area.None)]
    public void EachNoticeLeadsToItsRemedy(
        FactoryType factory, Area area, Kind kind, Notice notice, string way, FactoryType to, Area toArea)
    {
        FactoryFacility facility = Find(factory, area, kind);
        List<int> skipped = [];
        driver.Open<NoticePanel>(new object[] { facility, new Action<int>(skipped.Add) }, UILayer.Notice, exclusive: false);
        // Comparing the three nodes in a fixed order also catches a second one left active:
        // Notice.Waste expects false, true, false.
        Assert.Equal(
            [notice == Notice.Storage, notice == Notice.Waste, notice == Notice.Feeder],
            new[] { Panel.storageNode, Panel.wasteNode, Panel.ruliaoNode }.Select(node => node.Active));

        driver.Tap(Driver.Find(way, Panel.Object));
        driver.Run(0.5);
        Assert.False(Ui.IsShow(nameof(NoticePanel)));
        // The list must hold the id exactly once, so a callback that ran twice would fail here
        // too.
        Assert.Equal(to == FactoryType.None ? [] : [Factory.CalculateId(to, toArea)], skipped);
        Assert.False(Ui.IsShow(nameof(FacilityAreaPanel)));
    }

    [Fact]
    public void OnlyABalerWithSomewhereToSendItsBalesOffersTheWayThere()
    {
        int incinerator = Factory.CalculateId(FactoryType.WasteRecycling, Area.Residue, Kind.ResidueBaler, FactoryFacilityNumber.No1);
        // No callback is passed this time, so the skip has to open the area panel itself.
        driver.Open<NoticePanel>(FacilityInstanceManager.Instance.GetFactoryFacility(incinerator), UILayer.Notice, exclusive: false);
        Assert.True(Panel.compacterNode!.Active);
        driver.Use(Panel.OnSkipCompacterArea);
        Assert.Equal(Factory.CalculateId(FactoryType.WasteRecycling, Area.Incineration), driver.Await<FacilityAreaPanel>().areaID);
        driver.ClosePanels();

        driver.Open<NoticePanel>(Find(FactoryType.WasteRecycling, Area.Residue, Kind.ResidueSorter), UILayer.Notice, exclusive: false);
        Assert.False(Panel.compacterNode.Active);
        // Called directly because its node is inactive; for a sorter the method has to do nothing,
        // which leaves the notice shown.
        Panel.OnSkipCompacterArea();
        Assert.True(Ui.IsShow(nameof(NoticePanel)));
    }

    [Fact]
    public void ABlockedBalersWarningAndItsStatusViewBothExplainTheStop()
    {
        var baler = (ConveyorMachinePlaceholder)FacilityInstanceManager.Instance.GetFactoryFacility(LandfillBaler)!;
        // With their graphs stopped, the trucks can't carry boxes off the stack filled next, which
        // would let the baler run on.
        foreach (TransferTruck truck in Scenes.FindAll<TransferTruck>())
            truck.Object.Require<GraphOwner>().StopGraph();
        baler.BoxStacker!.ResetBoxNum(baler.BoxStacker.MaxBoxesCount);
        driver.RunUntil(() => baler.IsBlocked, limit: 5);

        ConveyorMachineHud warning = Driver.Find<ConveyorMachineHud>(hud => hud.cm == baler);
        // The warning is waited for separately, as it may come up some time after the machine is
        // blocked.
        driver.RunUntil(() => warning.warningNode.Active, limit: 2);
        driver.Use(warning.OnClick);
        Assert.True(driver.Await<NoticePanel>().wasteNode.Active);
        driver.Use(Panel.OnSkipWasteArea);
        FacilityAreaPanel area = driver.Await<FacilityAreaPanel>();
        Assert.Equal(Factory.CalculateId(FactoryType.WasteRecycling, Area.Residue), area.areaID);

        // The area panel's own status view, once shown, turns the panel that is open to the remedy's area.
        FacilityStatusInfo status = area.facilityStatusInfoInfo!;
        // The status view is switched on and given the baler's id by hand, then gets time to
        // settle before its skip is used.
        status.Object.Active = true;
        status.Init(LandfillBaler);
        driver.Run(0.5);
        driver.Use(status.OnSkip);
        driver.Use(driver.Await<NoticePanel>().OnSkipCompacterArea);
        // This reads the panel awaited earlier: its id has moved from Residue to LandfillSite, and
        // the single entry in the list shows that no second panel was opened.
        Assert.Equal(Factory.CalculateId(FactoryType.WasteRecycling, Area.LandfillSite), area.areaID);
        Assert.Single(Ui.ShowingList, entry => entry.uiName == nameof(FacilityAreaPanel));
    }

    [Fact]
    public void ThePickerHandsBackTheItemTappedOrShowsThatThereIsNone()
    {
        List<int> picked = [];
        var pick = new Action<int>(picked.Add);
        // No worker card is owned yet, so the empty node takes the place of the grid.
        SelectedPanel panel = driver.Open<SelectedPanel>(new object[] { ItemType.WorkerCard, pick });
        Assert.True(panel.emptyNode.Active);
        Assert.False(panel.loopGridView.Object.Active);
        driver.ClosePanels();

        GameData.Instance.AddItem(103, 2);
        GameData.Instance.AddItem(105, 1);
        panel = driver.Open<SelectedPanel>(new object[] { ItemType.WorkerCard, pick });
        Assert.Equal([103, 105], panel.Current);
        // Grid positions count from zero, so 1 is the second card, 105, of which one was added.
        ItemView second = panel.loopGridView.ShownItem(1)!.GetInChildren<ItemView>()!;
        Assert.Equal((105, "1"), (second.id, second.numText.Text));
        driver.Tap(second);
        Assert.Equal([105], picked);
        Assert.False(UIManager.Instance.IsShow(nameof(SelectedPanel)));
    }

    /// <summary>
    /// Area.None matches any area, but Kind.None is narrower than any kind: it wants a conveyor
    /// machine that is neither a feeder nor a baler. The PaperSorting row, for example, passes over
    /// a feeder in that area.
    /// </summary>
    private static FactoryFacility Find(FactoryType factory, Area area, Kind kind) =>
        Driver.Find<FactoryFacility>(found => found.FactoryType == factory
            && (area == Area.None || found.AreaType == area)
            && (kind == Kind.None
                ? found is ConveyorMachinePlaceholder { FacilityType: not (Kind.Feeder or Kind.ResidueBaler) }
                : found.FacilityType == kind));
}
