namespace Tavrin.Game;

/// <summary>The shop's page about the player's levels.</summary>
public sealed class LevelRewardView : Component
{
    public Label levelText = null!;
    public Label expText = null!;
    public Slider expSlider = null!;

    public void Refresh()
    {
        GameData data = GameData.Instance;
        int needed = GameDataHelp.Instance.GetGameLevelConfigById(data.level)!.exp;
        levelText.Text = $"Lv.{data.level}";
        expText.Text = $"{data.exp}/{needed}";
        expSlider.Value = (float)data.exp / needed;
    }
}
