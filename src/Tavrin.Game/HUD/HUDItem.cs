namespace Tavrin.Game;

/// <summary>A small panel that floats over the world, on a canvas of its own.</summary>
public abstract class HUDItem : Component
{
    private Canvas? m_canvas;

    public Canvas canvas => m_canvas.IsAlive() ? m_canvas : m_canvas = Object.Require<Canvas>();

    /// <summary>Every button of an item does this first.</summary>
    protected static void LeaveWorkerPreview() => Hub.Send(MsgType.HideWorkerPreviewPanel);
}
