namespace Tavrin.Game;

/// <summary>
/// The daily income boost: each video adds ten minutes to a stock of boost that is kept under an hour, and the
/// sixth video of a day also brings diamonds.
/// </summary>
public sealed class DailyADPanel : BaseUI
{
    public const string TimesKey = "DailyADPanelTimes";
    public const string AwardKey = "DailyADPanelAward";

    /// <summary>Seconds of boost that each video adds.</summary>
    public const int VideoSeconds = 600;

    /// <summary>Videos are refused while this many seconds of boost or more are left.</summary>
    public const int RefusedFrom = 3000;

    /// <summary>Videos in a day that bring the award.</summary>
    public const int AwardVideos = 6;

    private const int StockSeconds = 3600;
    private const int EndId = 1;

    public Slider timesSlider = null!;
    public Label timesText = null!;
    public Slider timeSlider = null!;
    public Label timeText = null!;

    /// <summary>Shown once today's award has been granted.</summary>
    public SceneObject canGetNode = null!;

    /// <summary>Shown while the stock is too full for another video.</summary>
    public SceneObject noAdNode = null!;

    /// <summary>Diamonds of the daily award.</summary>
    public int awardNum = 6;

    private readonly int[] temp = new int[2];
    private int endTime;
    private int dailyTimes;
    private int lastT = -1;

    private static GameData Data => GameData.Instance;

    private static int Now => GameClock.Instance.gameTimestamp;

    public override void OnShow(object? param)
    {
        dailyTimes = Data.GetDailyTimes(TimesKey);
        endTime = Data.GetValue(nameof(DailyADPanel), EndId, 0);
        lastT = -1;
        Update();
    }

    public void OnAD()
    {
        int now = Now;
        if (endTime - now >= RefusedFrom)
            return;

        lastT = -1;
        dailyTimes++;
        endTime = now + Math.Max(0, endTime - now) + VideoSeconds;
        Data.SetValue(nameof(DailyADPanel), EndId, endTime);
        Data.AddDailyTimes(TimesKey, 1);
        FactoryManager.Instance.AddAdMoneyUpTime(VideoSeconds);
        OnGetAward();
    }

    public void OnGetAward()
    {
        if (dailyTimes < AwardVideos || Data.GetDailyTimes(AwardKey) == 1)
            return;

        lastT = -1;
        Data.AddDailyTimes(AwardKey, 1);
        (temp[0], temp[1]) = (ItemId.Diamond, awardNum);
        Data.AddItems(temp);
        UIManager.Instance.Show<GetPanel>(UILayer.Panel, useMask: false, useInstance: true, exclusive: false, temp.ToArray());
    }

    protected override void Update()
    {
        int now = Now;
        int remaining = Math.Max(0, endTime - now);
        if (remaining == lastT)
            return;

        lastT = remaining;
        canGetNode.Active = Data.GetDailyTimes(AwardKey) == 1;
        timeText.Text = remaining < StockSeconds
            ? $"{remaining / 60:D2}:{remaining % 60:D2}"
            : $"{remaining / 3600:D2}:{remaining % 3600 / 60:D2}:{remaining % 60:D2}";
        timeSlider.Value = (float)remaining / StockSeconds;
        timesText.Text = $"{Math.Min(dailyTimes, AwardVideos)}/{AwardVideos}";
        timesSlider.Value = (float)dailyTimes / AwardVideos;
        noAdNode.Active = endTime - now >= RefusedFrom;
    }
}
