/*
 * Looks up each resource path in the tables as the type that its field needs, a Sprite or a
 * SceneObject. Icons and Templates run over a whole table, Optional lets an empty path pass, and
 * all of them end in Path, which does the lookup and reports. The field's source text travels
 * along as a caller argument expression, so that a message can name the field. IsExcused is public
 * because PlacementRules also uses it, to pass over facilities whose model is not made yet.
 */
using System.Runtime.CompilerServices;

namespace Tavrin.DevTools;

/// <summary>Every resource path in the tables leads to a sprite or a template, whichever its field asks for.</summary>
public sealed class PathRules : ContentRules
{
    /// <summary>
    /// Content that the tables name but that is not made yet, by a part of its paths. A facility without its model
    /// need not be in the scene. Strike a line out when it is made.
    /// </summary>
    private static readonly string[] NotMadeYet =
    [
    ];

    /// <summary>
    /// The added slashes let a part match only at the start of a path segment: "tr" matches
    /// "art/tree", but "ree" does not. A path that is in the catalog is not excused, even if an
    /// entry still covers it.
    /// </summary>
    public static bool IsExcused(string path) =>
        !Resources.Catalog.Contains(path)
        && NotMadeYet.Any(part => $"/{path}".Contains($"/{part}", StringComparison.Ordinal));

    protected override void Check()
    {
        foreach (AreaConfig row in Tables.All<AreaConfig>())
            Path<Sprite>(row, row.iconLock);
        foreach (FacilityLevelConfig row in Tables.All<FacilityLevelConfig>())
        {
            Optional<SceneObject>(row, row.res);
            Path<SceneObject>(row, row.modleRes);
        }

        foreach (BuildingPhaseConfig row in Tables.All<BuildingPhaseConfig>())
        {
            Optional<Sprite>(row, row.icon);
            Optional<SceneObject>(row, row.res);
        }

        Icons<FactoryConfig>(row => row.icon);
        Icons<AreaConfig>(row => row.icon);
        Icons<FacilityLevelConfig>(row => row.icon);
        Icons<MaterialConfig>(row => row.icon);
        Icons<TrashConfig>(row => row.icon);
        Icons<CommunityAreaConfig>(row => row.icon);
        Icons<WorkerResConfig>(row => row.icon);
        Icons<ItemConfig>(row => row.icon);
        Icons<RecycleItemConfig>(row => row.icon);

        Templates<ZhuazhuajiConfig>(row => row.res);
        Templates<TruckConfig>(row => row.res);
        Templates<TransferTruckConfig>(row => row.res);
        Templates<DozerConfig>(row => row.res);
        Templates<ForkliftConfig>(row => row.res);
        Templates<TransferForkliftConfig>(row => row.res);
        Templates<GoodsTruckConfig>(row => row.res);
        Templates<MaterialConfig>(row => row.res);
        Templates<WorkerResConfig>(row => row.res);
        Templates<RecycleItemConfig>(row => row.res);
    }

    /// <summary>
    /// The lambda's own text, such as "row =&gt; row.icon", is captured here and handed on. Left to
    /// its default, Path would capture "path(row)" and the message would lose the field.
    /// </summary>
    private void Icons<T>(Func<T, string> path, [CallerArgumentExpression(nameof(path))] string field = "")
        where T : BaseConfig, new() => Array.ForEach(Tables.All<T>(), row => Path<Sprite>(row, path(row), field));

    private void Templates<T>(Func<T, string> path, [CallerArgumentExpression(nameof(path))] string field = "")
        where T : BaseConfig, new() => Array.ForEach(Tables.All<T>(), row => Path<SceneObject>(row, path(row), field));

    private void Optional<T>(BaseConfig row, string path, [CallerArgumentExpression(nameof(path))] string field = "")
        where T : class
    {
        if (path.Length > 0)
            Path<T>(row, path, field);
    }

    /// <summary>
    /// An empty path is looked up like any other, so a field that may be blank has to go through
    /// Optional.
    /// </summary>
    private void Path<T>(BaseConfig row, string path, [CallerArgumentExpression(nameof(path))] string field = "")
        where T : class
    {
        bool found = IsExcused(path) || Resources.Load<T>(path) is not null;
        Require(found, row, $"{Name(field)} names no {typeof(T).Name} '{path}'");
    }
}
