namespace Tavrin.Game;

/// <summary>Makes cartons and rolls of waste paper.</summary>
public sealed class PaperFactory : GoodsFactory;
