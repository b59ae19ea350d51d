using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The construction models of everything that the tables give a build time.</summary>
internal static class SiteCatalog
{
    // Every start shows a dozen of them, and describing one takes longer than building it.
    private static readonly Dictionary<(int Id, int Phase), Model> Described = [];

    public static ResourceCatalog AddSites(this ResourceCatalog catalog)
    {
        foreach (int id in PhaseRows.BuildingIds)
        {
            foreach (int phase in Enumerable.Range(0, PhaseRows.LastPhase + 1))
                catalog.AddTemplate(PlantPaths.Site(id, phase), () => Site(id, phase).Build($"Site{phase}"));
        }

        return catalog;
    }

    private static Model Site(int id, int phase) => Described.TryGetValue((id, phase), out Model? model)
        ? model
        : Described[(id, phase)] = Describe(id, phase).Static();

    private static Model Describe(int id, int phase)
    {
        (FactoryType factory, FactoryAreaType area, FactoryFacilityType kind, _) = Factory.Split(id);
        if (kind == FactoryFacilityType.BulkyWastePit)
            return Sites.FacilitySite(phase, SitePlan.PitSize, SitePlan.PitSize);
        if (kind != FactoryFacilityType.None)
            return Sites.FacilitySite(phase);

        // A factory's model stays where it was made, and an area's is put on the middle of its area.
        if (area == FactoryAreaType.None)
        {
            Rect plot = SitePlan.FactoryPlot(factory);
            return phase == PhaseRows.LastPhase
                ? new WorksHall(WorksPlan.Of(factory)).Describe()
                : Phase(phase, plot, plot, isPaved: false).At(Polyline.Lift(plot.Center));
        }

        Rect ground = SitePlan.Area(area);
        if (area == FactoryAreaType.StaffHouse && phase == PhaseRows.LastPhase)
            return StaffHouse.Shell().At(-Polyline.Lift(ground.Center));

        Rect yard = SitePlan.BesideLine(area);
        return Phase(phase, ground, yard, isPaved: yard != ground);
    }

    /// <param name="phase">A row of the building's phases.</param>
    /// <param name="ground">All of the site. The model is centred on it.</param>
    /// <param name="yard">The part of it where things may stand.</param>
    /// <param name="isPaved">The hall's floor lies beneath it already.</param>
    private static Model Phase(int phase, Rect ground, Rect yard, bool isPaved)
    {
        if (phase == PhaseRows.LastPhase)
        {
            return Group(
                isPaved ? Model.Empty : Scenery.Paving(ground.Width, ground.Height).At(y: Coat),
                Scenery.Marking(Sites.Corners(ground.Width - 1f, ground.Height - 1f, 1.5f, 0.2f, Palette.White)));
        }

        Model works = phase switch
        {
            0 => Sites.ClearedPlot(yard.Width, yard.Height),
            1 => Sites.Foundations(yard.Width, yard.Height),
            _ => Group(Sites.Frame(yard.Width, yard.Height), Sites.Cranes(yard.Width, yard.Height)),
        };
        return Group(Sites.Ground(yard.Width, yard.Height), works).At(Polyline.Lift(yard.Center - ground.Center));
    }
}
