namespace Tavrin.Game;

/// <summary>Offers to unlock a community area.</summary>
public sealed class CommunityUnlockPanel : BaseUI;
