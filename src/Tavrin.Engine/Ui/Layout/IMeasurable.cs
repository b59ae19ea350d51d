namespace Tavrin.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IMeasurable
{
    /// <summary>Axis 0 is the width and 1 the height. Widths are settled before any height is asked for.</summary>
    Extent Measure(int axis);
}
