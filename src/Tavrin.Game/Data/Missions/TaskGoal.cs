using System.Globalization;

namespace Tavrin.Game;

/// <summary>A state of the game that a mission asks for: something unlocked, or at a level.</summary>
public readonly record struct TaskGoal(TaskType Kind, int Id, int Level)
{
    public bool IsMet => Kind switch
    {
        TaskType.UnlockArea or TaskType.UnlockFacility or TaskType.UnlockFactory => Plant.IsUnlock(Id),
        TaskType.UnlockCommunityArea => Player.IsCommunityAreaUnlock(Id),
        TaskType.UnlockWorker => Player.IsUnlockWorker(Id),
        TaskType.UpgradeAreaToLv => Player.IsFactoryAreaUnlock(Id) && Player.GetFactoryAreaLevel(Id) >= Level,
        TaskType.UpgradeFacilityToLv => Plant.IsUnlock(Id) && Plant.GetFacilityData(Id)?.Level >= Level,
        TaskType.UpgradeWorkerToLv => Player.IsUnlockWorker(Id) && Player.GetWorkerLevel(Id) >= Level,
        _ => false,
    };

    private static GameData Player => GameData.Instance;

    private static FactoryDataManager Plant => FactoryDataManager.Instance;

    /// <summary>Whether missions of a kind ask for a state; the others count events.</summary>
    public static bool AppliesTo(TaskType kind) => NumbersIn(kind) > 0;

    /// <summary>Reads "id" or "id,level", whichever the kind takes; none for any other text.</summary>
    public static TaskGoal? Parse(TaskType kind, string param)
    {
        string[] parts = param.Split(',');
        if (parts.Length != NumbersIn(kind))
            return null;

        Span<int> numbers = [0, 0];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return new TaskGoal(kind, numbers[0], numbers[1]);
    }

    private static int NumbersIn(TaskType kind) => kind switch
    {
        TaskType.UnlockArea or TaskType.UnlockFacility or TaskType.UnlockFactory => 1,
        TaskType.UnlockCommunityArea or TaskType.UnlockWorker => 1,
        TaskType.UpgradeAreaToLv or TaskType.UpgradeFacilityToLv or TaskType.UpgradeWorkerToLv => 2,
        _ => 0,
    };
}
