namespace Tavrin.Game;

/// <summary>
/// Fills a scrolling list with the levels whose awards are still to be taken, those ahead of the player included.
/// An award taken from the list keeps its place, in its taken look, until the list is filled again.
/// </summary>
internal static class LevelAwardList
{
    public static void Show(RecyclingList view, List<int> levels)
    {
        GameData data = GameData.Instance;
        levels.Clear();
        for (int level = 1; level <= GameDataHelp.Instance.GetMaxGameLv(); level++)
        {
            if (data.IsLevelGet(level) == GameLevelItem.NotTaken)
                levels.Add(level);
        }

        // Setting the count again also rebuilds every entry in view.
        if (view.IsInitialized)
            view.SetCount(levels.Count, resetPosition: true);
        else
            view.Init(levels.Count, (list, index) => Entry(list, levels, index));
    }

    private static SceneObject? Entry(RecyclingList list, List<int> levels, int index)
    {
        if (index < 0 || index >= levels.Count)
            return null;

        GameLevelItem entry = list.NewItem().Require<GameLevelItem>();
        entry.Init(levels[index]);
        return entry.Object;
    }
}
