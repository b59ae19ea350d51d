namespace Tavrin.Content;

/// <summary>
/// From a middle level on, a facility's pay and the price of each upgrade grow by a further factor a level, on top
/// of their own curves. The pay grows the faster, so that the late game earns thousands a second; the prices keep
/// the last upgrades something to save for.
/// </summary>
internal static class LateLevels
{
    /// <summary>The first level that the further growth reaches.</summary>
    public const int First = 5;

    public const double PayGrowth = 1.8;

    public const double PriceGrowth = 1.55;

    public static int Pay(int pay, int level) => Grown(pay, PayGrowth, level);

    public static int Price(int price, int level) => Grown(price, PriceGrowth, level);

    // Whole numbers of at most three significant digits, as the curves give.
    private static int Grown(int value, double growth, int level) =>
        (int)Curve.Tidy(value * Math.Pow(growth, Math.Max(0, level - First + 1)));
}
