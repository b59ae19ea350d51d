namespace Tavrin.Game;

/// <summary>Makes toys and buckets of waste plastic.</summary>
public sealed class PlasticFactory : GoodsFactory;
