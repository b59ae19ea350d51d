using System.Globalization;

namespace Tavrin.Game;

/// <summary>The shop's page about the player's levels: the level, its experience, and the awards still to take.</summary>
public sealed class LevelRewardView : Component
{
    public Label levelText = null!;
    public Label expText = null!;
    public Slider expSlider = null!;
    public RecyclingList levelListView = null!;

    [Transient] public readonly List<int> lvList = [];

    /// <summary>Called by the shop whenever its page is opened.</summary>
    public void UpdateData()
    {
        GameData data = GameData.Instance;
        levelText.Text = $"Lv.{data.level.ToString(CultureInfo.InvariantCulture)}";
        LevelViews.ShowExp(GameDataHelp.Instance.GetGameLevelConfigById(data.level), expText, expSlider);
        LevelAwardList.Show(levelListView, lvList);
    }
}
