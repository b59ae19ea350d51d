namespace Tavrin.Game;

/// <summary>Shows the stock and sells it.</summary>
public sealed class WarehousePanel : BaseUI;
