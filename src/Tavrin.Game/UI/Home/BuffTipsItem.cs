namespace Tavrin.Game;

/// <summary>The home screen's mark of one running boost.</summary>
public sealed class BuffTipsItem : Component
{
    public enum BuffType
    {
        None = 0,
        ProductionSpeedBonus = 1,
        ProductionIncomeBonus = 2,
    }
}
