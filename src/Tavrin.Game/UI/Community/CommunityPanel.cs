namespace Tavrin.Game;

/// <summary>The screen over the town: the player's level and purse, the town's satisfaction and its sale orders.</summary>
public sealed class CommunityPanel : BaseUI
{
    /// <summary>The satisfaction.</summary>
    public Label astText = null!;

    /// <summary>Nothing writes to it.</summary>
    public Label? timeText;

    public Label levelText = null!;
    public Image expSlider = null!;
    public CurrencyView currencyView = null!;
    public SaleOrderTips saleOrderTips = null!;

    private readonly HubListeners listeners = new();

    private static GameData Data => GameData.Instance;

    public override void OnShow(object? param)
    {
        ShowSatisfaction();
        currencyView.Show();
        saleOrderTips.Show();
        ShowLevel();
    }

    public override void OnHide() => saleOrderTips.Hide();

    public void OnExitCommunity() => CommunityManager.Instance.Exit();

    /// <summary>Does nothing: the levels are browsed from the home screen.</summary>
    public void OnOpenGameLevelPanel()
    {
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.satChange, ShowSatisfaction)
        .Add(MsgType.ExpChange, ShowExp)
        .Add(MsgType.LevelChange, ShowLevel);

    protected override void OnDisabled() => listeners.RemoveAll();

    private void ShowSatisfaction() => astText.Text = $"{Data.oil}%";

    private void ShowLevel()
    {
        levelText.Text = $"{Data.level}";
        ShowExp();
    }

    private void ShowExp() => expSlider.FillAmount =
        GameDataHelp.Instance.GetGameLevelConfigById(Data.level) is { exp: > 0 } row ? (float)Data.exp / row.exp : 1f;
}
