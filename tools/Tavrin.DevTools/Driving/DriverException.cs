namespace Tavrin.DevTools;

/// <summary>The <see cref="Driver"/> could not do what a player should be able to, or the game logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
