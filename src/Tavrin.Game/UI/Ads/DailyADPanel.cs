namespace Tavrin.Game;

/// <summary>The daily income boost for a video.</summary>
public sealed class DailyADPanel : BaseUI;
