namespace Tavrin.Engine;

/// <summary>A mouse button. A touch counts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
}
