namespace Tavrin.Engine;

/// <summary>The way in which a <see cref="Slider"/> fills.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
