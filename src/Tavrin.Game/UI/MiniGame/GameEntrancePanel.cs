namespace Tavrin.Game;

/// <summary>The way into the mini-game: today's plays, a free first play each day, and further plays for a video.</summary>
public sealed class GameEntrancePanel : BaseUI
{
    /// <summary>The daily counter of plays.</summary>
    public const string TimesKey = "MiniGameTimes";

    public Label timesInfo = null!;
    public Button freeBtn = null!;
    public AdButton adBtn = null!;

    /// <summary>Today's allowance as it is shown; the video's own daily limit is what bounds the plays.</summary>
    public int times = 3;

    public override void OnShow(object? param)
    {
        int played = GameData.Instance.GetDailyTimes(TimesKey);
        timesInfo.Text = $"{played}/{times}";
        freeBtn.Object.Active = played == 0;
        adBtn.Object.Active = played != 0;
    }

    public void OnOpenGameGuidPanel() =>
        UIManager.Instance.Show<GameGuidPanel>(UILayer.Popup, useMask: false, useInstance: true, exclusive: true);

    public void OnEnter()
    {
        GameData.Instance.AddDailyTimes(TimesKey, 1);
        UIManager.Instance.Hide<HomePanel>();
        UIManager.Instance.Show<GamePanel>(UILayer.Popup, useMask: false, useInstance: true, exclusive: true);
        Hide();
    }
}
