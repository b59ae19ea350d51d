namespace Tavrin.Game;

/// <summary>A card on the worker that the camera follows.</summary>
public sealed class WorkerPreviewPanel : BaseUI;
