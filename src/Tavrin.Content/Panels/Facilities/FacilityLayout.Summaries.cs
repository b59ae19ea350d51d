/*
 * Builds two compact views of a facility: its current state, and a summary with its level, output
 * and price. Each method creates the component first, fills its fields while building the tree,
 * and attaches it to the root last. Alternative states are laid out together and switched by the
 * component, so the starting visibility set here is what shows until it first refreshes. Both use
 * the row and button builders found elsewhere in this class.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

public static partial class FacilityLayout
{
    // The figures on these bars come in dark colours.
    private static TextStyle Reading => Style.Heading with { Size = 32f };

    public static FacilityStatusInfo Status()
    {
        var view = new FacilityStatusInfo();
        // The lock, truck and pit states start hidden, while the machine's state is shown. Inside
        // the truck node the free and the running part are both active, so showing that node alone
        // would show both.
        return Well(
            view.lockNode = State(Icons.Lock, Label(Text.FacilityLocked, RowName)).Hidden(),
            view.truckNode = Column(
                view.truckFreeNode = State(Icons.Truck, Label(Text.FacilityTruckFree, RowName)),
                view.truckRunNode = Column(
                    Readout(Icons.Weight, view.loadSlider = Progress(), view.loadInfo = Label(Reading)),
                    Fact(Icons.Clock, TextKey.BuildTimeLeft, view.postTime = Label(RowValue))).Spaced(Gap.Tiny)).Hidden(),
            view.kengNode =
                Readout(Icons.TrashBag, view.kengLoadSlider = Progress(), view.kengLoad = Label(Reading)).Hidden(),
            view.facilityNode = MachineStatus(view))
            .Named(nameof(FacilityStatusInfo)).Add(view);
    }

    public static FacilityInfo Summary()
    {
        var view = new FacilityInfo();
        // In the price row, the field unlockNode holds the upgrade button, shown at first, and
        // upgradeNode holds the unlock button, hidden. Each is 490 wide in a row of 1000, so with
        // one shown about half is left for the price, and with both shown almost nothing.
        return Column(
            Row(
                Portrait(view.ico = Icon(PictureSize))
                    .Holding(Badge(view.lvText = Label(Style.Tag), Style.Reward).Pinned(Alignment.BottomRight, 10f, -10f)),
                Column(
                    view.nameText = Label(Style.Heading),
                    view.infoText = Label(Style.Note).Aligned(Alignment.Left).Grow())
                    .Aligned(Alignment.Left).Spaced(Gap.None)).Spaced(Gap.Medium),
            Row(
                view.generateInfo = Label(RowValue),
                view.levelsSlider = Progress(Style.Reward, view.levelsText = Label(Style.Tag)),
                view.nextGenerateInfo = Label(Style.Gain)),
            view.costNode = Row(
                Column(view.costItemList = Price().Height(60f), view.needLv = Label(Small)).Spaced(Gap.None).Grow(),
                view.unlockNode = Act(Icons.ArrowUp, Text.FacilityUpgrade, Style.Primary, view.OnUpgradeFacility),
                view.upgradeNode = Act(Icons.Lock, Text.FacilityUnlock, Style.Primary, view.OnUnlockFacility).Hidden()))
            .Spaced(Gap.Small).Width(FullWidth).Named(nameof(FacilityInfo)).Add(view);
    }

    /// <summary>
    /// Only the working line shows at first. The material bar has its own node inside normalNode,
    /// so it can be left out for a machine without hiding load and time.
    /// </summary>
    private static SceneObject MachineStatus(FacilityStatusInfo view) => Column(
        view.workingNode = State(Icons.Check, Label(Text.FacilityWorking, RowName)),
        view.enduranceNode = State(Icons.Wrench, Label(Text.FacilityBroken, RowName)).Hidden(),
        view.blockNode = State(Icons.Warning, view.blockInfo = Label(Text.FacilityBlocked, RowName))
            .Holding(IconButton(Icons.Info, view.OnSkip, size: 96f)).Hidden(),
        view.normalNode = Column(
            Readout(Icons.Weight, view.facilityLoadSlider = Progress(), view.facilityLoad = Label(Reading)),
            Readout(Icons.Clock, view.generateTimeSlider = Progress(Style.Secondary), view.generateTime = Label(Reading)),
            view.materialNode =
                Readout(Icons.Box, view.materialSlider = Progress(Style.Reward), view.materialInfo = Label(Reading)))
            .Spaced(Gap.Tiny).Hidden());

    /// <summary>
    /// Returns the whole row, so a caller who must change the words later keeps the label it passes
    /// in, as blockInfo does.
    /// </summary>
    private static SceneObject State(string icon, Label words) =>
        Row(Icon(icon, RowIcon), words.Aligned(Alignment.Left).Grow());

    /// <summary>
    /// The figure is held over the meter and not placed in its row, so the bar keeps its full
    /// length. The fixed width of 230 and the right alignment keep the figure's end still as its
    /// digits change.
    /// </summary>
    private static SceneObject Readout(string icon, Slider bar, Label figure) =>
        Meter(icon, bar).Holding(figure.Aligned(Alignment.Right).Width(230f));
}
