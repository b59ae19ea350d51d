namespace Tavrin.Game;

/// <summary>An area and its facilities.</summary>
public sealed class FacilityAreaPanel : BaseUI;
