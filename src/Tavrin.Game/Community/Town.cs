namespace Tavrin.Game;

/// <summary>What the orders and the tasks of community areas share.</summary>
internal static class Town
{
    public static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    /// <summary>One id by weight; 0 when none has any.</summary>
    public static int Draw((int Id, int Weight)[] choices) => Array.Exists(choices, static choice => choice.Weight > 0)
        ? choices[UtilTool.RandomIndex(Array.ConvertAll(choices, static choice => choice.Weight))].Id
        : 0;

    public static string Clock(long seconds) =>
        $"{seconds / TimeSpan.SecondsPerMinute:D2}:{seconds % TimeSpan.SecondsPerMinute:D2}";

    public static void ShowCountdown(Label text, Slider bar, long secondsLeft, int secondsInAll)
    {
        long left = Math.Max(secondsLeft, 0);
        text.Text = Clock(left);
        bar.Value = secondsInAll > 0 ? (float)left / secondsInAll : 0f;
    }
}
