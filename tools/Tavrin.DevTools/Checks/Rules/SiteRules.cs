/*
 * Goes through the factory, area, facility and level tables and reports ids, texts, costs and
 * links that lead nowhere. Check has an overload for each kind of row that needs more than its
 * items tested, and Array.ForEach picks it by the row's type. An id also encodes the row's place
 * in the plant, so CheckId tests its parts and the overloads work out the parent's id from it.
 */
namespace Tavrin.DevTools;

/// <summary>Factories, areas and facilities name rows that exist, and their links can be followed.</summary>
public sealed class SiteRules : ContentRules
{
    protected override void Check()
    {
        // This id is computed from an enum and not read from a table, so its row has to be looked
        // up.
        RequireRow<FactoryConfig>(Plant.FirstFactory, "the first factory");
        Array.ForEach(Tables.All<FactoryConfig>(), Check);
        Array.ForEach(Tables.All<AreaConfig>(), Check);
        Array.ForEach(Tables.All<FacilityConfig>(), Check);
        Array.ForEach(Tables.All<FacilityLevelConfig>(), Check);
        Array.ForEach(Tables.All<AreaLevelConfig>(), row => Items(row, row.upgrade_Items));
    }

    private void Check(FactoryConfig row)
    {
        CheckId(row, Factory.IdType.FactoryId);
        Text(row, row.name);
        Ids<AreaConfig>(row, row.areaID);
        Items(row, row.unlock_Items);
    }

    private void Check(AreaConfig row)
    {
        CheckId(row, Factory.IdType.AreaId);
        // The factory comes out of the area's own id, so this proves that the parent row exists.
        Id<FactoryConfig>(row, Factory.GetFactoryIdById(row.id), nameof(row.id));
        Text(row, row.name);
        Text(row, row.info);
        OptionalId<AreaConfig>(row, row.areaRestrict);
        OptionalId<FacilityConfig>(row, row.restrict);
        Filled(row, row.levels);
        Items(row, row.unlock_Items);
        Filled(row, row.facilityID);
        Ids<FacilityConfig>(row, row.facilityID);
        Ids<WorkerResConfig>(row, row.workerIds);
        Ids<FactoryConfig>(row, Linked(Factory.IdType.FactoryId), nameof(row.linkUnlock));
        Ids<AreaConfig>(row, Linked(Factory.IdType.AreaId), nameof(row.linkUnlock));
        Ids<FacilityConfig>(row, Linked(Factory.IdType.FacilityId), nameof(row.linkUnlock));

        // linkUnlock mixes ids of several kinds, and each kind has to be looked up in its own
        // table.
        int[] Linked(Factory.IdType type) => [.. row.linkUnlock.Where(id => Factory.GetTypeById(id) == type)];
    }

    private void Check(FacilityConfig row)
    {
        CheckId(row, Factory.IdType.FacilityId);
        Id<AreaConfig>(row, Factory.GetAreaIdByFacility(row.id), nameof(row.id));
        Text(row, row.name);
        Ids<FacilityConfig>(row, row.link);
        OptionalId<FacilityConfig>(row, row.restrict);
        OptionalId<WorkerResConfig>(row, row.worker);
        Require(row.levels.Length >= 2, row, "levels needs a locked row and a working one");
        // A level's number must equal its index: 0, 1, 2 passes and 0, 1, 3 fails.
        Require(row.levels.Index().All(level => level.Item.level == level.Index), row, "its levels do not count from 0");
        // The locked row is skipped, so its type may differ from the others.
        Require(row.levels.Skip(1).DistinctBy(level => level.type).Count() <= 1, row, "its levels differ in type");
        Require(
            Tables.All<FacilityConfig>().Count(other => other.link.Contains(row.id)) <= 1, row, "two facilities link it");
        // An unlisted facility passes only if it has no level beyond its first working one and a
        // main facility or an area's link opens it. With three levels it fails even when linked.
        Require(
            Tables.All<AreaConfig>().Any(area => area.facilityID.Contains(row.id))
                || row.levels.Length <= 2 && (Unlocks.MainOf(row.id) > 0 || IsLinkedByAnArea(row)),
            row,
            "no area lists it, so it cannot be bought");
    }

    private void Check(FacilityLevelConfig row)
    {
        Text(row, row.name);
        Text(row, row.info);
        Items(row, row.costItems);
        var type = (FactoryFacilityAttrType)row.type;
        // The && binds first: a row needs attributes if it names an attID, or if it has a type and
        // is above level 0. A locked row without an attID passes.
        if (row.attID > 0 || row.type != 0 && row.level > 0)
            Require(Tables.AttributesOf(row) is not null, row, $"attID names no {type} {row.attID}");
    }

    private static bool IsLinkedByAnArea(FacilityConfig row) =>
        Tables.All<AreaConfig>().Any(area => area.linkUnlock.Contains(row.id));

    private void CheckId(BaseConfig row, Factory.IdType type)
    {
        var (factory, area, kind, number) = Factory.Split(row.id);
        // An enum can hold a number that has no name, so each part of the split id is tested.
        bool named = Enum.IsDefined(factory) && Enum.IsDefined(area) && Enum.IsDefined(kind) && Enum.IsDefined(number);
        Require(named && Factory.GetTypeById(row.id) == type, row, $"its id is no {type}");
        // A row found among what its own links open would make the chain of unlocks a circle.
        Require(!Unlocks.OpenedBy(Unlocks.LinksOf(row.id)).Contains(row.id), row, "its links lead back to it");
    }
}
