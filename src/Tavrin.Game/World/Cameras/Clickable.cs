namespace Tavrin.Game;

/// <summary>Makes its object answer a tap on its collider, or on one below it.</summary>
public sealed class Clickable : Component
{
    [Setting] private Signal m_onclick = new();

    public Signal onClick => m_onclick;

    public void InvokeOnSelected() => m_onclick.Invoke();
}
