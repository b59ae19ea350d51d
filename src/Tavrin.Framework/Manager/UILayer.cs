namespace Tavrin.Framework;

/// <summary>The layers that panels are shown on, from the bottom up.</summary>
public static class UILayer
{
    public const int Home = 3;

    /// <summary>Most panels.</summary>
    public const int Panel = 4;

    /// <summary>Panels that other panels open.</summary>
    public const int Popup = 5;

    public const int Notice = 8;

    /// <summary>What greets a player who comes back.</summary>
    public const int Greeting = 90;

    /// <summary>Toasts, tooltips and message boxes.</summary>
    public const int Message = 100;

    public const int Guide = 999;
}
