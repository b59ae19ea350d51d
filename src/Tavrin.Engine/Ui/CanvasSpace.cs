namespace Tavrin.Engine;

/// <summary>Where a canvas stands: over the whole view of its camera, or in the world.</summary>
public enum CanvasSpace
{
    /// <summary>Fills its camera's view.</summary>
    Screen,

    /// <summary>Stands where its transform puts it, and is drawn over the scene.</summary>
    World,
}
