namespace Tavrin.Desktop;

/// <summary>Something outside the game keeps it from starting. The message is one line, for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
