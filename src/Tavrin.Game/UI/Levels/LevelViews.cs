using System.Globalization;

namespace Tavrin.Game;

/// <summary>The texts about the player's level that the overview and the level screen share.</summary>
internal static class LevelViews
{
    /// <summary>The level as a number and as a line, and the experience toward the next.</summary>
    public static void ShowLevel(GameLevelConfig? row, Label levelText, Label levelText2, Label expText, Slider expSlider)
    {
        int level = GameData.Instance.level;
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        levelText2.Text = LocalizationManager.Instance.Format(TextKey.Level, level);
        ShowExp(row, expText, expSlider);
    }

    public static void ShowExp(GameLevelConfig? row, Label expText, Slider expSlider)
    {
        int exp = GameData.Instance.exp;
        int needed = row?.exp ?? 0;
        expText.Text = $"{exp}/{needed}";
        expSlider.Value = needed > 0 ? (float)exp / needed : 1f;
    }

    /// <summary>What the level brings: the time away that pays, the rate it pays at, and the speed bonuses.</summary>
    public static void ShowPerks(GameLevelConfig? row, Label offline, Label presec, Label generateSpeed, Label conveyorSpeed)
    {
        OfflineReward away = OfflineReward.Instance;
        offline.Text = TimeTool.FormatTimeStr(away.MaxValidTime, showMilSec: false);
        presec.Text = (MathF.Truncate(away.Presec * 100f) / 100f).ToString(CultureInfo.InvariantCulture);
        generateSpeed.Text = Bonus(row?.generateSpeed);
        conveyorSpeed.Text = Bonus(row?.conveyorSpeed);
    }

    /// <summary>A bonus is stored as a fraction of the speed, and read as a percentage: 0.5 is "+50%".</summary>
    public static string Bonus(IReadOnlyList<float>? bonuses)
    {
        // Through decimal, so that a stored 0.025 reads 2.5 and not 2.4999998.
        decimal percent = bonuses is [float first, ..] ? (decimal)first * 100m : 0m;
        return $"+{percent.ToString("0.##", CultureInfo.InvariantCulture)}%";
    }
}
