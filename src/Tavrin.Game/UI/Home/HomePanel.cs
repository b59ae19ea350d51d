namespace Tavrin.Game;

/// <summary>The screen over the plant.</summary>
public sealed class HomePanel : BaseUI;
