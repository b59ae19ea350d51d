namespace Tavrin.Engine;

/// <summary>A size in pixels, and the pictures a second that the display shows.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);
