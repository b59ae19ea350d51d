namespace Tavrin.Game;

/// <summary>Starts a community area's runs and upgrades it.</summary>
public sealed class CommunityAreaInfoPanel : BaseUI;
