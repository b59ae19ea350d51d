namespace Tavrin.Game;

/// <summary>Offers what the plant earned while the player was away.</summary>
public sealed class OfflinePanel : BaseUI;
