namespace Tavrin.Game;

/// <summary>The player's level and the three factories.</summary>
public sealed class FactoryPanel : BaseUI;
