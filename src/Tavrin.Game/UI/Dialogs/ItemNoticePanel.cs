namespace Tavrin.Game;

/// <summary>Tells where a missing item can be had.</summary>
public sealed class ItemNoticePanel : BaseUI;
