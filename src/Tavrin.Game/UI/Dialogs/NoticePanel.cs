namespace Tavrin.Game;

/// <summary>Explains why a machine stands still.</summary>
public sealed class NoticePanel : BaseUI;
