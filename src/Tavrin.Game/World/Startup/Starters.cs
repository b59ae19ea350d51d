using System.Reflection;

namespace Tavrin.Game;

/// <summary>Finds the singletons that take part in the world's start, and settles whose turn comes when.</summary>
public static class Starters
{
    private const string Accessor = "Instance";

    // The order among equal priorities, which must not hang on how the files are named: the registry of facilities,
    // for one, has to be listening before the factory manager announces them. Any other class comes last.
    private static readonly string[] Order =
    [
        "CameraController",
        "CarManager",
        "CommunityManager",
        "DataSaveManager",
        "FacilityInstanceManager",
        "BuildingManager",
        "FactoryManager",
        "PayHelp",
    ];

    /// <summary>The singleton of every class that is a <typeparamref name="T"/>; a missing one is made.</summary>
    public static List<T> Find<T>()
        where T : class
    {
        List<Type> types = [];
        Util.GetTypes<T>(types);
        return [.. types.OrderBy(Rank).Select(GetInstance<T>).OfType<T>()];
    }

    public static IEnumerable<IRun> InOrder(IEnumerable<IRun> runs) =>
        runs.OrderBy(GetPriority).ThenBy(run => Rank(run.GetType()));

    private static int Rank(Type type) => Array.IndexOf(Order, type.Name) is >= 0 and int rank ? rank : Order.Length;

    private static int GetPriority(IRun run)
    {
        MethodInfo method = run.GetType().GetInterfaceMap(typeof(IRun)).TargetMethods[0];
        return method.GetCustomAttribute<RunSortAttribute>()?.priority ?? 0;
    }

    private static T? GetInstance<T>(Type type)
        where T : class => Util.GetProperty(type, Accessor, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as T;
}
