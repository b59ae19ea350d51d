namespace Tavrin.Game;

/// <summary>The lab and the trades for supplies.</summary>
public sealed class ResearchPanel : BaseUI;
