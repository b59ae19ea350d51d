/*
 * Trades costNum of a currency for diamonds or gold, then makes the player wait interval seconds.
 * OnEnabled loads the time of the last claim and works out the gold; OnGet checks, charges,
 * records the new time and grants. Update redraws once per game second from that same time, and
 * setting lastT to -1 forces a redraw at the next Update.
 */
namespace Tavrin.Game;

/// <summary>An offer of the shop that can be claimed again after a cool-down.</summary>
public sealed class ShopPanelItem : Component
{
    public const int DiamondKey = 1;

    private const string DiamondReason = "ShopPanelItemDiamond";
    private const int Hour = 3600;

    /// <summary>What its last claim is saved under. Any other than <see cref="DiamondKey"/> offers gold.</summary>
    public int key = DiamondKey;

    /// <summary>Seconds between claims.</summary>
    public int interval = 600;

    public int costType = ItemId.Diamond;
    public int costNum = 5;

    /// <summary>Diamonds, or for gold the seconds of income.</summary>
    public int getParam = 5;

    public Label timeText = null!;
    public Label costNumText = null!;
    public SceneObject costNumNode = null!;
    public Label getText = null!;

    private readonly DoubleTapGuard guard = new();
    private int getNum;
    private int lastGTetTime;
    private int lastT;

    private static GameData Data => GameData.Instance;

    private static int Now => GameClock.Instance.gameTimestamp;

    /// <summary>
    /// Zero or less means ready. After a claim at 1000 with an interval of 600, 250 are left at
    /// 1350, and the offer opens at 1600.
    /// </summary>
    private int SecondsLeft => lastGTetTime + interval - Now;

    public void OnGet()
    {
        if (!guard.Admit() || !Data.SubItemCheck(costType, costNum, tip: true) || SecondsLeft > 0)
            return;

        if (costNum > 0)
            Data.AddItem(costType, -costNum, nameof(ShopPanel));
        lastGTetTime = Now;
        // Saved under the key, so offers with different keys wait separately, and OnEnabled can
        // pick the wait up again.
        Data.SetValue(nameof(ShopPanelItem), key, lastGTetTime);
        lastT = -1;

        int[] award = key == DiamondKey ? [ItemId.Diamond, getParam] : [ItemId.Gold, getNum];
        Data.AddItems(award, DiamondReason);
        GetPanel.Open(award);
    }

    protected override void OnEnabled()
    {
        lastGTetTime = Data.GetValue(nameof(ShopPanelItem), key, 0);
        getNum = OfflineReward.Instance.GoldFor(getParam);
        lastT = -1;
    }

    protected override void Update()
    {
        if (lastT == Now)
            return;

        lastT = Now;
        int left = SecondsLeft;
        // The countdown and the price take turns: one is shown while the other is hidden.
        timeText.Object.Active = left > 0;
        costNumNode.Active = left <= 0;
        if (left > 0)
            timeText.Text = Countdown(left);
        else
            costNumText.Text = $"{costNum}";
        if (key != DiamondKey)
            getText.Text = UtilTool.GetGoldStr(getNum, 1);
    }

    /// <summary>
    /// Hours appear only above 3600: 3661 gives 01:01:01, while 3600 itself gives 60:00.
    /// </summary>
    private static string Countdown(int seconds) => seconds > Hour
        ? $"{seconds / Hour:D2}:{seconds % Hour / 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 60:D2}:{seconds % 60:D2}";
}
