namespace Tavrin.Services;

/// <summary>A purchase that the player confirmed.</summary>
internal sealed record Order(string Serial, string ProductId);
