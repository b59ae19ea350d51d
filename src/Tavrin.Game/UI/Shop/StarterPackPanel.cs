namespace Tavrin.Game;

/// <summary>Offers the starter pack.</summary>
public sealed class StarterPackPanel : BaseUI;
