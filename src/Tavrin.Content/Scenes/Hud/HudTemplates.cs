/*
 * Makes one hidden template for each kind of floating panel and hands them all to the HUD manager.
 * Item sets up the shared frame, a world canvas with a HudShade, and the method for each kind
 * fills it. While the widgets are being built, they are assigned to the fields of the panel's
 * component and their buttons are bound to its handlers. A widget left unassigned would still be
 * drawn, but its component could not reach it.
 */
using static Tavrin.Content.Widgets;
using static Tavrin.Content.WorldWidgets;

namespace Tavrin.Content;

/// <summary>The panels that float over the plant. Only those that want a tap are large; the rest let taps through.</summary>
public static class HudTemplates
{
    // A fast machine finishes a cycle about every half second, so a bubble has faded before the next one is half grown.
    private const float BubbleSeconds = 0.6f;

    /// <summary>
    /// Pops up to full size in 0.2 seconds, with a slight overshoot, and rises 60 over the whole
    /// clip. It stays opaque for the first half, so the number can be read, and then fades out.
    /// </summary>
    private static readonly AnimatorController Floating = AnimatorController.Playing(
        new AnimationClip(nameof(Floating), BubbleSeconds)
            .Scale("", (0f, 0.3f), (0.2f, 1f, Ease.Back))
            .Move("", (0f, Vector3.Zero), (BubbleSeconds, Vector3.UnitY * 60f, Ease.Out))
            .Drive<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0f, 1f), (0.3f, 1f), (BubbleSeconds, 0f)));

    /// <summary>From the bottom up.</summary>
    private enum Order
    {
        /// <summary>
        /// The position in this list is cast to a number and used as the canvas order, from 0 here
        /// to 3 for Building. Moving a name changes what covers what.
        /// </summary>
        Bubble,
        Machine,
        Pickup,
        Building,
    }

    public static SceneObject Manager()
    {
        // Each template goes both into the manager's list and under its object, so a new kind of
        // panel only has to be added here.
        HUDItem[] templates = [Machine(), Bubble(), PiggyBank(), PreSort(), Storage(), Building()];
        return new SceneObject("HUD").Add(new HUDManager { tempalte = templates }).Object
            .With(templates.Select(template => template.Object));
    }

    /// <summary>
    /// The component is added before the content is made, because content writes its widgets into
    /// the component's fields and binds its methods.
    /// </summary>
    private static T Item<T>(Order order, Func<T, ISceneNode> content)
        where T : HUDItem, new()
    {
        T item = WorldCanvas.Create(typeof(T).Name, CameraRigs.PlantSize, (int)order).Object.Add<T>();
        // Can be added ahead of the content, since it gathers the graphics only at its first
        // LateUpdate.
        item.Object.Add<HudShade>();
        return item.Holding(content(item)).Hidden();
    }

    /// <summary>
    /// The animation fades the inner spot, while HudShade fades the canvas above it, so the two do
    /// not overwrite each other's alpha.
    /// </summary>
    private static BubbleHUD Bubble() => Item<BubbleHUD>(Order.Bubble, hud => hud.m_animation = Spot("Bubble",
        Row(hud.m_icon = Icon(44f), hud.m_numText = Label(Style.Tag with { Size = 36f, Color = UiPalette.Gold }))
            .Spaced(2f).Pinned(Alignment.Bottom, 0f, 30f)).Untouchable().Moving(Floating).Require<Animator>());

    /// <summary>
    /// The spot itself is left showing and each part in it starts hidden, so gauges, warnings and
    /// the repair bar can be switched one by one.
    /// </summary>
    private static ConveyorMachineHud Machine() => Item<ConveyorMachineHud>(Order.Machine, hud => hud.hud = Spot("Hud",
        hud.loadNode = (hud.loadSlider = Gauge(Style.Secondary, 60f, 16f, 0f)).Named("Load").Object.Hidden(),
        hud.workNode = (hud.workTimeSlider = Gauge(Style.Primary, 68f, 20f, 13f)).Named("Work").Object.Hidden(),
        hud.warningNode = Calling("Blocked", Pin(Icons.Warning, hud.OnClick, Style.Plain, 84f)).Hidden(),
        hud.enduranceNode = Calling("Worn", Pin(Icons.Wrench, hud.OnRepair, Style.Danger)).Hidden(),
        hud.enduranceSlider = Gauge(Style.Reward, 150f, 34f, 0f,
            Icon(Icons.Wrench, 64f).Pinned(Alignment.Left, -42f).Moving(Motions.Throb)).Named("Repairing").Hidden()));

    private static PiggyBankHud PiggyBank() => Item<PiggyBankHud>(Order.Pickup, hud => hud.hud =
        Calling("Hud", Pin(Style.Reward, hud.OnSale, Icon(Icons.GoldPile, 58f), hud.goldText = Number())).Hidden());

    private static PreSortHud PreSort() => Item<PreSortHud>(Order.Pickup, hud => hud.hud =
        Calling("Hud", Pin(Icons.Box, hud.OnExchange, Style.Reward, 88f)).Hidden());

    /// <summary>
    /// The full mark is hidden separately inside the hidden pin, so showing the pin does not show
    /// the mark.
    /// </summary>
    private static StorageHud Storage() => Item<StorageHud>(Order.Pickup, hud => hud.hud = Spot("Hud",
        Pin(Icons.Gold, hud.OnSale, Style.Primary, 84f).Holding(
            hud.maxNode = Icon(Icons.Warning, 52f).Named("Full").Pinned(Alignment.TopRight, 22f, 20f)
                .Moving(Motions.Throb).Object.Hidden())).Hidden());

    /// <summary>
    /// Starts with the progress gauge and the speed-up button showing and both pins hidden. The two
    /// pins call the same OnBuild, which gets no word of which one was tapped.
    /// </summary>
    private static BuildingPhaseHud Building() => Item<BuildingPhaseHud>(Order.Building, hud => hud.hud = Spot("Hud",
        hud.buildingNode = (hud.buildingSlider = Gauge(Style.Primary, 240f, 52f, 60f,
            hud.timeText = Label(Style.Tag),
            Icon(Icons.Hammer, 76f).Pinned(Alignment.Left, -48f, 4f))).Named("Building").Object,
        hud.speedUpNode = Button(Style.Premium, hud.OnCompletePhase,
                Icon(Icons.Speed, 48f), Icon(Icons.Diamond, 48f), hud.diamondText = Number())
            .Height(PinSize).MinWidth(PinSize).Spaced(Gap.Tiny).Sides(Gap.Medium).Pinned(Alignment.Bottom, 0f, 118f).Object,
        hud.awardNode = Calling("Award", Pin(Icons.Gift, hud.OnBuild, Style.Reward, 124f)).Hidden(),
        hud.buildNode = Calling("Next", Pin(Icons.Hammer, hud.OnBuild, Style.Primary, 124f)).Hidden()));

    /// <summary>Throbs about the tip of its tail.</summary>
    private static SceneObject Calling(string name, Button pin) => Spot(name, pin).Moving(Motions.Throb);
}
