namespace Tavrin.Game;

/// <summary>Shows the award of a building that was finished at once.</summary>
public sealed class BuildGetPanel : BaseUI;
