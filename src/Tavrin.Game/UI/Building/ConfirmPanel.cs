namespace Tavrin.Game;

/// <summary>Asks whether to finish a building at once, for diamonds.</summary>
public sealed class ConfirmPanel : BaseUI;
