namespace Tavrin.DevTools;

/// <summary>One named picture, and how to bring a running game to it.</summary>
public sealed record Shot(string Name, Action<Driver> Arrange);
