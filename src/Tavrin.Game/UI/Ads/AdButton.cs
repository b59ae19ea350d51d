namespace Tavrin.Game;

/// <summary>Earns a reward for a video, or for a ticket in its place, within a daily limit and a cool-down.</summary>
public partial class AdButton : Selectable, IClickHandler, ISubmitHandler
{
    public const int ITEMID = ItemId.AdTicket;

    private const int TicketSpent = 2;

    /// <summary>The placement. It also names the daily counter, and the preference that holds the last video's time.</summary>
    public string m_adID = "ad_test";

    /// <summary>Seconds of cool-down after every video, rewarded or not; 0 for none.</summary>
    public float m_interval = 180f;

    /// <summary>Rewards a day, those for tickets included; 0 for no limit.</summary>
    public int m_times = 3;

    /// <summary>Fired once for each reward earned.</summary>
    public Signal m_OnClick = new();

    private readonly DoubleTapGuard guard = new();
    private int m_currentTimes;
    private int m_lastClick;
    private bool m_isShowing;
    private int itemID;
    private int itemNum;

    /// <summary>How a video went, as the analytics count it.</summary>
    private enum VideoState
    {
        Started = 2,
        Rewarded = 3,
        Unavailable = 4,
        Closed = 8,
    }

    private static GameData Data => GameData.Instance;

    private static int Now => GameClock.Instance.gameTimestamp;

    private static int Tickets => Data.GetItemNum(ITEMID);

    private bool IsLimitReached => m_times > 0 && m_currentTimes >= m_times;

    private int SecondsLeft => m_interval > 0f ? m_lastClick + (int)m_interval - Now : 0;

    /// <summary>The reward that videos are reported with.</summary>
    public void SetAnalytics(int id, int num) => (itemID, itemNum) = (id, num);

    /// <summary>A reward of several items is not reported.</summary>
    public void SetAnalytics(IReadOnlyList<int> items)
    {
    }

    public void OnPointerClick(Finger finger) => OnSubmit();

    public void OnSubmit()
    {
        if (guard.Admit() && AcceptClick())
            Press();
    }

    public void Press()
    {
        if (!IsUsable || m_isShowing)
            return;

        if (IsLimitReached)
            Toast.Show(TextKey.VideoLimitReached);
        else if (Tickets > 0)
            SpendTicket();
        else if (SecondsLeft > 0)
            Toast.Show(TextKey.VideoCoolingDown);
        else
            ShowVideo();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_isShowing = false;
        // A video seen while the clock was far ahead does not hold the button back once the clock is right.
        m_lastClick = Math.Min(Prefs.GetInt(m_adID), Now);
        m_currentTimes = Data.GetDailyTimes(m_adID);
        change = true;
    }

    private void SpendTicket()
    {
        Data.AddItem(ITEMID, -1);
        CountReward();
        m_OnClick.Invoke();
        Analytics.ad_ticket(TicketSpent, 1, Tickets, m_adID);
    }

    private void ShowVideo()
    {
        m_isShowing = true;
        bool started = AD.Instance.ShowVideo2(m_adID, OnVideoEnded);
        m_isShowing &= started;
        if (!started)
            Toast.Show(TextKey.NoVideoReady);
        Report(started ? VideoState.Started : VideoState.Unavailable);
    }

    private void OnVideoEnded(bool rewarded)
    {
        m_isShowing = false;
        m_lastClick = Now;
        Prefs.SetInt(m_adID, m_lastClick);
        change = true;

        Report(rewarded ? VideoState.Rewarded : VideoState.Closed);
        if (rewarded)
        {
            CountReward();
            m_OnClick.Invoke();
        }
    }

    private void CountReward()
    {
        Data.AddDailyTimes(m_adID, 1);
        m_currentTimes = Data.GetDailyTimes(m_adID);
        change = true;
    }

    private void Report(VideoState state) =>
        Analytics.ad_view(m_adID, GameExtension.ItemsToString([itemID, itemNum]), (int)state);
}
