namespace Tavrin.Engine;

/// <summary>Cuts the drawing and the hits of everything below it to its rectangle's upright box on the screen.</summary>
public sealed class RectClip : UiComponent;
