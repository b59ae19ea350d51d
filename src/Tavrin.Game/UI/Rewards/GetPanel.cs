namespace Tavrin.Game;

/// <summary>Shows the items that were just granted.</summary>
public sealed class GetPanel : BaseUI;
