/*
 * Builds the area panel's widget tree and stores the parts that change at run time in fields of
 * FacilityAreaPanel, whose handlers the buttons call. Build sets currency bar and arrows on the
 * page and calls Sheet, which stacks two bodies in one place: Locked, with Site for building work,
 * and Unlocked, with Level and Worker. Alternatives are all created up front and the ones not
 * wanted at first start hidden. Fields are filled as the tree is built, so the order of the calls
 * matters wherever one part needs another.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The area panel: a sheet under the facility that it is about, with an arrow to either side of that.</summary>
internal static class AreaLayout
{
    // The arrows keep their place whatever the sheet's height, so that one can be tapped again and again.
    private const float ArrowsFromTop = 440f;

    // From the top of the sheet's body to just above its title band.
    private const float AboveBand = 196f;

    /// <summary>
    /// Shared by the three things that can fill the action slot in Level, so the row keeps its
    /// layout when one replaces another.
    /// </summary>
    private const float ActionWidth = 250f;
    private const float ActionHeight = 116f;

    /// <summary>
    /// Arguments are evaluated from left to right, so Sheet has to stay ahead of
    /// facilityUpgradeTip: it is Sheet that assigns the field, and read any earlier it would not
    /// hold the new tip.
    /// </summary>
    public static SceneObject Build() => Panel<FacilityAreaPanel>(panel => Node("Area").Covering().Holding(
        Page(
            (panel.currencyView = CurrencyBar()).Pinned(Alignment.Top, 0f, -Gap.Large),
            Arrow(Icons.ArrowLeft, panel.OnPreArea).Pinned(Alignment.TopLeft, Gap.Medium, -ArrowsFromTop),
            Arrow(Icons.ArrowRight, panel.OnNextArea).Pinned(Alignment.TopRight, -Gap.Medium, -ArrowsFromTop)),
        Sheet(panel),
        panel.facilityUpgradeTip));

    private static Button Arrow(string icon, Action click) => IconButton(icon, click, Style.Secondary, 112f);

    private static SceneObject Sheet(FacilityAreaPanel panel)
    {
        // Has to be made before Unlocked runs, because that passes the tip on to the facility
        // details.
        panel.facilityUpgradeTip = FacilityLayout.UpgradeTip();
        panel.successSound = Sounds.Prize;
        panel.unlockNode = Unlocked(panel);
        // Sits on the unlocked body alone, so it has no hold on the title, the locked body or the
        // arrows.
        panel.unlockedTaps = panel.unlockNode.Add<CanvasGroup>();
        // nameText and lockNameText are one and the same label, so text set through either shows
        // in the title for both states.
        return SheetFrame(
            Row(panel.icon = Icon(92f), panel.nameText = panel.lockNameText = Label(Style.Title)),
            Stack(panel.lockNode = Locked(panel).Hidden(), panel.unlockNode),
            panel.Hide);
    }

    /// <summary>
    /// Covers two cases in the same space: conditions still to be met, and an area being built.
    /// Each has its own icon, middle part and button, and those for building start hidden. Both
    /// buttons call OnUnlockArea, so the handler has to tell the cases apart.
    /// </summary>
    private static SceneObject Locked(FacilityAreaPanel panel) => Column(
        Row(
            Stack(
                panel.lockIconNode = Icon(Icons.Lock, 170f).Object,
                panel.siteIconNode = Icon(Icons.Hammer, 150f).Moving(Motions.Throb).Hidden().Object),
            panel.lockInfoText = Label(Style.Body).Aligned(Alignment.Left).Grow()).Spaced(Gap.Medium).Height(190f),
        Stack(
            panel.conditionNode = Well(
                Stat(Icon(Icons.Star), panel.unlockLevelText = Label(Style.Name), panel.unlockLevelMet = Icon(Icons.Check).Object),
                Divider(),
                Stat(Icon(Icons.Hammer), Label(Text.AreaPrice, Style.Name), panel.unlockItemsList = CostRow())),
            panel.siteNode = Site(panel).Hidden()),
        // The tutorial finds the unlock button by its path, so both buttons stay children of the column.
        panel.unlockBtnNode = Button(Text.AreaUnlock, Style.Primary, panel.OnUnlockArea).Width(400f).Object,
        panel.siteBtnNode = Button(Text.FacilityGoTo, Style.Primary, panel.OnUnlockArea).Named(FacilityAreaPanel.SiteButtonName).Width(400f)
            .Hidden().Object).Named("Locked");

    /// <summary>The work on a locked area that is being built: under way with the time left, or done.</summary>
    private static SceneObject Site(FacilityAreaPanel panel) => Well(
        Stack(
            panel.siteRunningNode = Row(Icon(Icons.Clock, 60f), Label(Text.ConstructionRunning, Style.Heading)),
            panel.siteDoneNode = Row(Icon(Icons.Check, 60f), Label(Text.ConstructionDone, Style.Heading)).Hidden()),
        (panel.siteSlider = Progress(Style.Reward, panel.siteTimeText = Label(Style.Tag))).Height(72f));

    /// <summary>
    /// The Overhang node has no height and is docked to the top, so the worker button and the truck
    /// notice hang above the title band without pushing the column down. They belong to this body,
    /// so they vanish with it when the area is locked.
    /// </summary>
    private static SceneObject Unlocked(FacilityAreaPanel panel) => Column(
        Level(panel),
        panel.facilityView = FacilityItemLayout.Strip(),
        panel.facilityInfo = FacilityLayout.Details(panel.facilityUpgradeTip),
        panel.facilityStatusInfoInfo = FacilityLayout.Status().Hidden(),
        Node("Overhang").Height(0f).Docked(Alignment.Top, AboveBand).Holding(
            panel.workerNode = Worker(panel).Pinned(Alignment.BottomRight, Gap.Small),
            panel.truckWorkNode = Pill(Icon(Icons.Truck, 60f), Label(Text.AreaTruckOut, Style.Tag))
                .Pinned(Alignment.Bottom).Untouchable().Hidden())).Spaced(Gap.Small).Named("Unlocked");

    private static SceneObject Level(FacilityAreaPanel panel)
    {
        // Made ahead of the row because the burst needs it as well; both must use this same star.
        Image star = Icon(Icons.Star, 116f);
        panel.levelFly = IconBurst(Icons.Star, star);
        // Three choices lie on top of one another: a muted button, a primary one and the badge for
        // a finished area. None is hidden here, so the panel has to choose which to show.
        SceneObject action = Stack(
            panel.expShortNode = LevelUp(Style.Muted).Named("NeedsExperience"),
            panel.unlockUpgradeBtnNode = LevelUp(Style.Primary),
            panel.unlockMax = Badge(Label(Text.AreaComplete, Style.Tag), Style.Reward).Sized(ActionWidth, 76f))
            .Sized(ActionWidth, ActionHeight);
        // Taken from the slot and not from a button, so the point stays the same whichever choice
        // is showing.
        panel.flyPoint = action.Transform;

        return Row(
            Stack(star, panel.levelText = Label(Style.Amount).MaxWidth(132f).Pinned(Alignment.Bottom, 0f, -Gap.Tiny)),
            Column(
                panel.expSlider = Progress(Style.Reward, panel.expText = Label(Style.Tag)),
                Row(panel.addExpText = Label(Style.Gain with { Size = Style.Note.Size }), Spacer(),
                    panel.upgradeItemsList = CostRow(52f))).Spaced(Gap.Tiny),
            action).Spaced(Gap.Medium).Height(124f).Named("Level");

        // The two buttons differ in tone only. The muted one still calls OnUpgradeArea, so the
        // handler also gets taps made while experience is short.
        SceneObject LevelUp(Tone tone) => Button(tone, panel.OnUpgradeArea, Label(Text.AreaLevelUp, Style.Amount))
            .Padded(Gap.Medium).MinWidth(0f).Sized(ActionWidth, ActionHeight).Object;
    }

    /// <summary>
    /// One button with two faces that cover it, Vacant and Hired, so a tap does the same for both.
    /// Hired starts hidden, with a general worker icon until the panel sets another.
    /// </summary>
    private static SceneObject Worker(FacilityAreaPanel panel) => Button(Style.Plain, panel.OnSkipWorkerPanel)
        .MinWidth(0f).Sized(160f).Holding(
            panel.noSelectedWorkerNode = Node("Vacant").Covering().Holding(
                Icon(Icons.Worker, 112f).Pinned(Alignment.Top, 0f, -Gap.Tiny),
                Icon(Icons.Plus, 56f).Pinned(Alignment.TopRight, Gap.Tiny, Gap.Tiny),
                Caption(Label(Text.AreaHire, Style.Tag))),
            panel.selectedWorkerNode = Node("Hired").Covering().Hidden().Holding(
                panel.workerIcon = Icon(Icons.Worker, 112f).Pinned(Alignment.Top, 0f, -Gap.Tiny),
                panel.workerGenerateBuffText = Caption(Label(Style.Tag)))).Object;

    /// <summary>
    /// Gives back the label it was handed, so a caller can place it and store it in a field in one
    /// expression. The limit of 150 keeps the text within the 160 button.
    /// </summary>
    private static Label Caption(Label label) => label.MaxWidth(150f).Pinned(Alignment.Bottom, 0f, Gap.Small);
}
