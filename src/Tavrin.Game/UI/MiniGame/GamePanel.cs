namespace Tavrin.Game;

/// <summary>The sorting game.</summary>
public sealed class GamePanel : BaseUI;
