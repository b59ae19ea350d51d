namespace Tavrin.Game;

/// <summary>Sells the warehouse's stock to the town.</summary>
public sealed class StoragePanel : BaseUI;
