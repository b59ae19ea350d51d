namespace Tavrin.Desktop;

/// <summary>Something outside the game keeps it from starting. The message is one line, for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
