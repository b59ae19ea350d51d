namespace Tavrin.Game;

/// <summary>Offers diamonds when they run short.</summary>
public sealed class DiamondPurchasePanel : BaseUI;
