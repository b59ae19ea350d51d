namespace Tavrin.Game;

/// <summary>One route of the plant's vehicles, as its legs in driving order.</summary>
public sealed record NavgationConfig(NavgationType Type, List<Vehicle.NavDestination> NavDestinations);
