/*
 * Takes the guides from the template of the guide panel and tests their steps against the panels,
 * tables and world they refer to. Check stops at once if the template holds no GuideManager;
 * otherwise it collects the roots of the main scene and hands them down as world. CheckStep looks
 * at what one step saves, tells, waits for and shows, and passes a mask with an aim on to
 * CheckAim. The static lookups at the end answer whether a panel, widget, node or site exists.
 */
namespace Tavrin.DevTools;

/// <summary>
/// The tutorial can always be finished. A guide starts over after a restart, so what spends or starts something saves
/// the guide as it is left, and every panel, widget, facility, area and story that a step names is there.
/// </summary>
public sealed class GuideRules : ContentRules
{
    private const int LeastGuides = 6;

    // Taps that only go somewhere or pick something; any other tap is taken to spend or start something.
    private static readonly string[] Goings = [Widgets.CloseButtonName, "OpenSelect", "CloseSelect", "Selected"];

    protected override void Check()
    {
        SceneObject? template = Blueprints.Template(PanelCatalog.PathOf(nameof(GuidePanel)));
        if (!Require(template?.GetInChildren<GuideManager>(includeInactive: true) is not null, nameof(GuidePanel), "holds no guides"))
            return;

        GuideManager.GuideOption[] guides = template!.GetInChildren<GuideManager>(includeInactive: true)!.guideOptions;
        Require(guides.Length >= LeastGuides, nameof(GuideManager), $"has {guides.Length} guides, fewer than {LeastGuides}");
        // Sites count only if they stand in the main scene. If no blueprint has this name, world
        // is empty and facilities and areas are reported as missing.
        SceneObject[] world = [.. Blueprints.All().Where(scene => scene.Name == $"scene {LauncherGame.MainSceneName}")
            .SelectMany(scene => scene.Roots)];
        for (int g = 0; g < guides.Length; g++)
        {
            GuideManager.GuideStep[] steps = guides[g].guideSteps;
            Require(steps.Length > 0, $"guide {g}", "has no steps");
            // A facilityId of 0 means that the guide turns to no site.
            Require(guides[g].facilityId == 0 || SiteExists(world, guides[g].facilityId), $"guide {g}",
                $"turns to {guides[g].facilityId}, which the plant does not have");
            for (int s = 0; s < steps.Length; s++)
            {
                CheckStep($"guide {g} step {s}", guides[g], steps[s], isLast: s == steps.Length - 1, world);

                // Begun again after a restart, a wait for a repair that nothing started would never end.
                Require(steps[s].reachType != GuideReachType.WaitEnduranceRepair
                    || steps[..s].Any(before => before.reachType == GuideReachType.EnduranceRepair), $"guide {g} step {s}",
                    "waits for a repair that no earlier step of its guide starts");
            }
        }
    }

    private void CheckStep(string subject, GuideManager.GuideOption guide, GuideManager.GuideStep step, bool isLast, SceneObject[] world)
    {
        // The last step must not save, while an earlier one must if it acts. An earlier step that
        // does not act may do either.
        if (isLast)
            Require(!step.stepEnd, subject, "saves its guide as it is left, which would save the next guide as it begins");
        else
            Require(!Acts(step) || step.stepEnd, subject, "spends or starts something, but a restart would do it again");

        // Stories are found by sub_id, which several lines share, and not by the row's own id. A
        // storysId of 0 or less tells none.
        if (step.storysId > 0 && Require(Tables.All<PlotConfig>().Any(row => row.sub_id == step.storysId), subject,
                $"tells story {step.storysId}, which has no lines"))
        {
            foreach (PlotConfig line in Tables.All<PlotConfig>().Where(row => row.sub_id == step.storysId))
                Text(line, line.content);
        }

        // Reach types without a case name nothing that could be looked up, so only the checks
        // around the switch apply to them.
        switch (step.reachType)
        {
            case GuideReachType.OpenPanel:
                Require(Panel(step.panelName) is not null, subject, $"waits for '{step.panelName}', which is no panel");
                break;
            case GuideReachType.ButtonClick or GuideReachType.EditNameDone:
                Require(Widget(step.panelName, step.findTrans), subject, $"taps '{step.findTrans}', which {step.panelName} lacks");
                break;
            // The step does not name the machine; it comes from the guide's facilityId, so a guide
            // with a repair step must turn to a conveyor machine.
            case GuideReachType.EnduranceRepair or GuideReachType.WaitEnduranceRepair:
                Require(Blueprints.Within<ConveyorMachinePlaceholder>(world).Exists(machine => Blueprints.IdOf(machine) == guide.facilityId),
                    subject, $"waits on the repair of {guide.facilityId}, which is no machine of the plant");
                break;
        }

        if (step.reachType is GuideReachType.OpenPanel or GuideReachType.ButtonClick or GuideReachType.None
            or GuideReachType.WaitEnduranceRepair or GuideReachType.CheckRecyleFinish)
        {
            Require(step.maskTrans is not null, subject, "waits for the player, but shows no mask");
        }

        // A mask without a GuideAim is left alone, as it names no target to look up.
        if (step.maskTrans?.Get<Content.GuideAim>() is { } aim)
            CheckAim(subject, aim, world);
    }

    /// <summary>
    /// The first target that is filled in wins, in the order widget, world path, site. The later
    /// ones are then not tested, so a wrong siteId beside a worldPath goes unreported.
    /// </summary>
    private void CheckAim(string subject, Content.GuideAim aim, SceneObject[] world)
    {
        if (aim.findTrans.Length > 0)
            Require(Widget(aim.panelName, aim.findTrans), subject, $"points at '{aim.findTrans}', which {aim.panelName} lacks");
        else if (aim.worldPath.Length > 0)
            Require(Within(world, aim.worldPath), subject, $"points at '{aim.worldPath}', which the world lacks");
        else
            Require(SiteExists(world, aim.siteId), subject, $"points at {aim.siteId}, which the plant does not have");
    }

    /// <summary>
    /// Only the last part of the path is compared, so 'Top/CloseSelect' only goes somewhere, while
    /// 'Top/Buy' acts. In a path without a slash LastIndexOf gives -1, and the slice starts at 0
    /// and takes the whole name. A new harmless button must be added to Goings, or its step will be
    /// told to save.
    /// </summary>
    private static bool Acts(GuideManager.GuideStep step) => step.reachType switch
    {
        GuideReachType.EnduranceRepair => true,
        GuideReachType.ButtonClick => !Goings.Contains(step.findTrans[(step.findTrans.LastIndexOf('/') + 1)..]),
        _ => false,
    };

    /// <summary>
    /// The catalog is asked first, so that a wrong panel name gives null and becomes a fault in the
    /// caller's words.
    /// </summary>
    private static SceneObject? Panel(string name) =>
        Resources.Catalog.Contains(PanelCatalog.PathOf(name)) ? Blueprints.Template(PanelCatalog.PathOf(name)) : null;

    private static bool Widget(string panel, string path) => Panel(panel) is { } root && Within([root], path);

    /// <summary>
    /// The slash put before both paths makes the match begin at a whole node name: 'Bar/Close' fits
    /// '/Top/Bar/Close' but not '/Top/SideBar/Close'. Inactive nodes count, as a target may be
    /// hidden until its step comes.
    /// </summary>
    private static bool Within(SceneObject[] roots, string path) => roots
        .SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true))
        .Any(node => $"/{node.Object.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>
    /// The kind of id decides where to look. Facilities and areas must stand in the world, a
    /// factory needs only its table row, and an id of any other kind counts as missing.
    /// </summary>
    private static bool SiteExists(SceneObject[] world, int id) => Factory.GetTypeById(id) switch
    {
        Factory.IdType.FacilityId => Blueprints.Within<FactoryFacility>(world).Exists(facility => Blueprints.IdOf(facility) == id),
        Factory.IdType.AreaId => Blueprints.Within<FactoryArea>(world)
            .Exists(area => Factory.CalculateId(area.factoryType, area.areaType) == id),
        Factory.IdType.FactoryId => Tables.Find<FactoryConfig>(id) is not null,
        _ => false,
    };
}
