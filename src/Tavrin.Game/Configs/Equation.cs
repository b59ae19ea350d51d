namespace Tavrin.Game;

/// <summary>The shared formulas. A result too large for an int stops at the largest.</summary>
public static class Equation
{
    public const int AdGarbagePerLevel = 500;

    private const int AdGoldPerLevel = 5_000;

    private static long Level => GameData.Instance.level;

    /// <summary>The gold that a video is worth.</summary>
    public static int AdGold() => int.CreateSaturating(Level * AdGoldPerLevel);

    /// <summary>The pounds of garbage that a video is worth, on top of the offer's own.</summary>
    public static int CalcAdGetGarbage(int garbage) => int.CreateSaturating(garbage + Level * AdGarbagePerLevel);

    /// <summary>The crates in a stack with these three measures.</summary>
    public static int CalcForkliftLoad(int[] load) => Product(load[0], load[1], load[2]);

    public static int CalcLoad(ForkliftConfig cfg) => CalcForkliftLoad(cfg.loadParams);

    public static int BinAddValue(int att) => Product(att, GameData.Instance.oil, Level);

    private static int Product(Int128 a, Int128 b, Int128 c) => int.CreateSaturating(a * b * c);
}
