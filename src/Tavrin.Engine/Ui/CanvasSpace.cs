namespace Tavrin.Engine;

public enum CanvasSpace
{
    /// <summary>Fills its camera's view.</summary>
    Screen,

    /// <summary>Stands where its transform puts it, and is drawn over the scene.</summary>
    World,
}
