namespace Tavrin.Game;

/// <summary>The way into the sorting game.</summary>
public sealed class GameEntrancePanel : BaseUI;
