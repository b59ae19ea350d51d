namespace Tavrin.Engine;

/// <summary>What a <see cref="Selectable"/> should look like.</summary>
public enum SelectionState
{
    Normal,
    Pressed,
    Disabled,
}
