namespace Tavrin.Game;

/// <summary>One worker, to be hired or levelled up.</summary>
public sealed class WorkerDetailPanel : BaseUI;
