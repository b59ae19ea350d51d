namespace Tavrin.Framework;

/// <summary>The component at the root of every panel.</summary>
public abstract class BaseUI : Component
{
    public void Hide() => Object.Active = false;
}
