namespace Tavrin.Game;

/// <summary>Offers what a community area has ordered.</summary>
public sealed class CommunityOrderPanel : BaseUI;
