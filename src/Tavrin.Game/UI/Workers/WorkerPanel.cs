namespace Tavrin.Game;

/// <summary>The workers for hire and in training.</summary>
public sealed class WorkerPanel : BaseUI;
