/*
 * Picks the week that holds the next gift, draws its slots and claims by itself. OnShow schedules
 * OnSign after signDelay when a claim is due; OnSign grants the gift, records the day and stamps
 * the slot, and ShowGetPanel opens the pop-up after showGetDelay. Meanwhile signing stays true,
 * which keeps ClosePanel from hiding the panel.
 */
namespace Tavrin.Game;

/// <summary>The week of daily gifts. It takes today's by itself, shortly after it opens.</summary>
public sealed class SignPanel : BaseUI
{
    public const int DaysInWeek = 7;

    /// <summary>Signs in at every opening.</summary>
    public bool isDebug;

    /// <summary>Seconds from opening to the stamp.</summary>
    public float signDelay;

    /// <summary>Seconds from the stamp to the reward pop-up.</summary>
    public float showGetDelay;

    public SignPanelItem[] items = [];

    private int signDayCount;
    private int weekStart;
    private SignConfig[] signConfigs = [];
    private bool signing;

    /// <summary>
    /// Also false once the count reaches the number of configured days, so the gifts do not start
    /// over.
    /// </summary>
    public static bool CanSign => !GameData.Instance.GetIsSignDaily()
        && GameData.Instance.GetSignDayCount() < GameDataHelp.Instance.GetAllSignConfig().Length;

    public override void OnShow(object? param)
    {
        UpdateStageConfigs();
        // Slots before the signed count are drawn as taken; items needs at least as many entries
        // as signConfigs.
        for (int slot = 0; slot < signConfigs.Length; slot++)
            items[slot].UpdateData(signConfigs[slot], weekStart + slot < signDayCount, slot);

        signing = CanSign || isDebug;
        if (signing)
            After(signDelay, OnSign);
    }

    public void OnSign()
    {
        int slot = signDayCount - weekStart;
        // With isDebug set, a claim can come when no day is left. Clearing signing here lets the
        // panel close.
        if (slot >= signConfigs.Length)
        {
            signing = false;
            return;
        }

        GameData data = GameData.Instance;
        int[] gift = signConfigs[slot].item;
        data.AddItems(gift, nameof(SignPanel), Transform.Position, GameExtension.FromUi);
        data.SetIsSignDaily();
        data.AddSignDayCount();
        signDayCount = data.GetSignDayCount();
        items[slot].IsGet(isGet: true, isAnim: true);
        StartRoutine(ShowGetPanel(gift));
    }

    /// <summary>Does nothing until the day's gift has been shown.</summary>
    public void ClosePanel()
    {
        if (!signing)
            Hide();
    }

    private void UpdateStageConfigs()
    {
        SignConfig[] days = GameDataHelp.Instance.GetAllSignConfig();
        signDayCount = GameData.Instance.GetSignDayCount();
        int lastWeekStart = Math.Max(days.Length - DaysInWeek, 0);
        // Rounds down to a whole week, but never past the last seven days. With 30 days and a
        // count of 29 it takes min(28, 23) = 23, so seven slots still show and the next gift is
        // slot 6.
        weekStart = Math.Min(signDayCount / DaysInWeek * DaysInWeek, lastWeekStart);
        signConfigs = [.. days.Skip(weekStart).Take(DaysInWeek)];
    }

    private IEnumerator ShowGetPanel(int[] gift)
    {
        yield return Wait.Seconds(showGetDelay);
        GetPanel.Open(gift, UILayer.Panel);
        signing = false;
    }
}
