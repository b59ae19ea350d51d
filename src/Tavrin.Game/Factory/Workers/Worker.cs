namespace Tavrin.Game;

/// <summary>A hired worker, or one who operates a facility.</summary>
public sealed class Worker : Role;
