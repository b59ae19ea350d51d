namespace Tavrin.Desktop;

/// <summary>There is no display or no OpenGL 3.3. The message is one line, fit to show to a player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
