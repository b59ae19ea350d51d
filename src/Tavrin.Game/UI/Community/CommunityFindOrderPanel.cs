namespace Tavrin.Game;

/// <summary>Shows a community area's sale order.</summary>
public sealed class CommunityFindOrderPanel : BaseUI;
