namespace Tavrin.Game;

/// <summary>Set while the award of a level that the player has reached is unclaimed.</summary>
public sealed class GameLevelAward : HotDotBase
{
    protected override int Count()
    {
        GameData data = GameData.Instance;
        for (int level = 1; level <= data.level; level++)
        {
            if (data.IsLevelGet(level) == -1)
                return 1;
        }

        return 0;
    }
}
