namespace Tavrin.Game;

/// <summary>Offers gold when it runs short.</summary>
public sealed class MoneyPurchasePanel : BaseUI;
