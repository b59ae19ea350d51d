namespace Tavrin.Engine;

/// <summary>The keys that edit text rather than type it.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
