namespace Tavrin.Game;

/// <summary>The shop.</summary>
public sealed class ShopPanel : BaseUI;
