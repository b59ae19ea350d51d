namespace Tavrin.Engine;

/// <summary>A component whose coming and going changes a layout.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnabled() => Relayout();

    protected override void OnDisabled() => Relayout();
}
