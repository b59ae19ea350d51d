using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrin.Game;

/// <summary>Amounts as the player reads them, weighted choices, and points in the world and on the screen.</summary>
public static partial class UtilTool
{
    private const int ShortenFrom = 100_000;

    private static readonly double[] numValues = [1, 1_000, 1_000_000];
    private static readonly string[] numSymbol = ["", "K", "M"];

    /// <summary>Shortens a large amount to K or M with at most this many decimals, never rounding up.</summary>
    public static string GetGoldStr(int value, int length)
    {
        if (value < ShortenFrom)
            return value.ToString(CultureInfo.InvariantCulture);

        int unit = numValues.Length - 1;
        while (value < numValues[unit])
            unit--;

        // Multiplied before it is divided: 100 x 1.15 falls just short of 115 in binary, and would show 1.14M.
        double scale = Math.Pow(10, length);
        double shown = Math.Truncate(scale * value / numValues[unit]) / scale;
        return shown.ToString("G15", CultureInfo.InvariantCulture) + numSymbol[unit];
    }

    /// <summary>"own/limit", the first in red while it falls short and in green after.</summary>
    public static string GetReqText(int own, int limit) =>
        own < limit ? $"<color=#C14343>{own}</color>/{limit}" : $"<color=#3A852C>{own}</color>/{limit}";

    /// <summary>Judges by the first character; an empty text counts as Chinese.</summary>
    public static bool IsChineseString(string text) => text is "" or [>= '\u4E00' and <= '\u9FBB', ..];

    /// <summary>An index chosen in proportion to its weight; 0 when nothing has any.</summary>
    public static int RandomIndex(int[] probs) => WeightedIndex(probs);

    /// <inheritdoc cref="RandomIndex(int[])"/>
    public static int RandomIndex(List<int> probs) => WeightedIndex(CollectionsMarshal.AsSpan(probs));

    private static int WeightedIndex(ReadOnlySpan<int> weights)
    {
        long total = 0;
        foreach (int weight in weights)
            total += weight;

        long left = Rng.Range(0, int.CreateSaturating(total));
        for (int i = 0; i < weights.Length; i++)
        {
            left -= weights[i];
            if (left < 0)
                return i;
        }

        return 0;
    }
}
