namespace Tavrin.Game;

/// <summary>The video offers that pop up on the home screen.</summary>
public sealed class AdTips : Component
{
    static AdTips() => World.OnReset(() => diamondCan = moneyCan = false);

    /// <summary>Set once diamonds have run short.</summary>
    public static bool diamondCan { get; set; }

    /// <summary>Set once gold has run short.</summary>
    public static bool moneyCan { get; set; }
}
