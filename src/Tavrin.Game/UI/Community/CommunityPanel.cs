namespace Tavrin.Game;

/// <summary>The screen over the town.</summary>
public sealed class CommunityPanel : BaseUI;
