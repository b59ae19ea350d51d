namespace Tavrin.Game;

/// <summary>The tutorial's dialogue and pointer.</summary>
public sealed class GuidePanel : BaseUI;
