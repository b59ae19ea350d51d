/*
 * Compares the objects in the plant's scene with the tables and with the constants in Plant. Check
 * matches facilities with their rows in both directions, then does the same for areas, and hands
 * the facility list to CheckWorkersPlaces. CheckPits makes sure that the scene's pits are those of
 * Plant.Pits, on which other rules such as HaulageRules rely. CheckFactorySites looks at
 * construction models, which come from templates and not from the scene.
 */
namespace Tavrin.DevTools;

/// <summary>The scene holds what the tables list, once each, and is the plant that the other rules take it for.</summary>
public sealed class PlacementRules : ContentRules
{
    protected override void Check()
    {
        List<FactoryFacility> facilities = Blueprints.InPlant<FactoryFacility>();
        // A lookup gives an empty sequence for an unknown id and keeps duplicates together, so
        // both a missing and a doubled facility show up as a count.
        ILookup<int, FactoryFacility> placed = facilities.ToLookup(Blueprints.IdOf);
        foreach (FactoryFacility facility in facilities)
            Require(Tables.Find<FacilityConfig>(Blueprints.IdOf(facility)) is not null, $"{facility}", "it has no row");

        // The model of the highest level decides whether a facility may be absent from the scene.
        // The index needs a row with at least one level.
        foreach (FacilityConfig row in Tables.All<FacilityConfig>().Where(row => !PathRules.IsExcused(row.levels[^1].res)))
        {
            int count = placed[row.id].Count();
            // Single below throws unless there is exactly one, so a wrong count ends the checks of
            // this row.
            if (!Require(count == 1, row, $"the scene holds it {count} times"))
                continue;

            Type kind = ClassFor(Tables.AttributesOf(row.levels[^1]));
            Require(kind.IsInstanceOfType(placed[row.id].Single()), row, $"its figures are those of a {kind.Name}");
        }

        ILookup<int, FactoryArea> areas =
            Blueprints.InPlant<FactoryArea>().ToLookup(area => Factory.CalculateId(area.factoryType, area.areaType));
        // The union covers areas that hold facilities but have no FactoryArea of their own, which
        // count 0, as well as areas without facilities.
        foreach (int area in placed.Select(same => Factory.GetAreaIdByFacility(same.Key)).Union(areas.Select(same => same.Key)))
        {
            Require(Tables.Find<AreaConfig>(area) is not null, $"area {area}", "it has no row");
            Require(areas[area].Count() == 1, $"area {area}", $"the scene holds it {areas[area].Count()} times");
        }

        CheckWorkersPlaces(facilities);
        CheckPits();
        CheckFactorySites();
    }

    private void CheckWorkersPlaces(List<FactoryFacility> facilities)
    {
        int[] restZones = [.. Tables.All<WorkerResConfig>().SelectMany(row => row.restZone)];
        foreach (FactoryFacility facility in facilities)
        {
            int id = Blueprints.IdOf(facility);
            // The list pattern needs at least one rolePoint, so an empty array fails like a
            // facility of another class.
            if (restZones.Contains(Factory.GetAreaIdByFacility(id)))
                Require(facility is WorkerSpace { rolePoint: [_, ..] }, $"{facility}", "in a rest zone it needs places to rest");
            if (Tables.Find<FacilityConfig>(id) is { worker: > 0 })
                Require(facility.workerPos is not null, $"{facility}", "its worker has nowhere to stand");
        }
    }

    private void CheckPits()
    {
        TrashPool[] pits = Blueprints.InPlant<FactoryConfiguration>().Single().trashPools;
        // The order counts as well as the content, because tippingFloorIds in the tables refers to
        // pits by position.
        Require(
            pits.Select(pit => (Blueprints.IdOf(pit), Blueprints.IdOf(pit.nextMachine))).SequenceEqual(Plant.Pits),
            nameof(FactoryConfiguration),
            $"its pits and their machines are not those of {nameof(Plant)}.{nameof(Plant.Pits)}");
        foreach (ZhuazhuajiPoint crane in Blueprints.InPlant<ZhuazhuajiPoint>())
            Require(crane.trashPools.SequenceEqual(pits), $"{crane}", "it must serve every pit, in the factory's order");
    }

    // A factory's construction models are attached where they stand, unlike an area's or a facility's.
    private void CheckFactorySites()
    {
        foreach (FactoryConfig factory in Tables.All<FactoryConfig>())
        {
            foreach (string path in factory.unlock_phase.Select(phase => phase.res).Where(path => path != ""))
            {
                // This is the middle of one box around all renderers, not the average of their
                // middles: parts from 0 to 4 and from 10 to 20 give 10, not 8.5. Inactive parts
                // count too.
                Vector3 middle = (Blueprints.Template(path)?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
                    .Aggregate(Bounds.Empty, (box, part) => box.Including(part.WorldBounds)).Center;
                Rect plot = SitePlan.FactoryPlot(Factory.Split(factory.id).Factory);
                Require(plot.Contains(new Vector2(middle.X, middle.Z)), path, "it does not stand on its factory's plot");
            }
        }
    }

    /// <summary>
    /// The default, which also covers a row without figures, is the base class of all the
    /// facilities compared, so it excludes none.
    /// </summary>
    private static Type ClassFor(BaseConfig? figures) => figures switch
    {
        EquipmentConfig => typeof(ConveyorMachinePlaceholder),
        PreSortingConfig => typeof(PreSort),
        TruckConfig => typeof(TrashTruckParkingSpace),
        TransferTruckConfig => typeof(TransferTruckParkingSpace),
        DozerConfig => typeof(DozerParkingSpace),
        ForkliftConfig => typeof(ForkliftParkingSpace),
        TransferForkliftConfig => typeof(TransitForkliftParkingSpace),
        WeighbridgeConfig => typeof(Weighbridge),
        _ => typeof(FactoryFacility),
    };
}
