namespace Tavrin.Game;

/// <summary>Shows what a community area has yielded.</summary>
public sealed class CommunityGetPanel : BaseUI;
