namespace Tavrin.Engine;

/// <summary>Turns the presses and clicks on an area into signals that tell where they were.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IClickHandler
{
    public Signal<Finger> OnDown { get; set; } = new();

    public Signal<Finger> OnUp { get; set; } = new();

    public Signal<Finger> OnClick { get; set; } = new();

    public void OnPointerDown(Finger finger) => OnDown.Invoke(finger);

    public void OnPointerUp(Finger finger) => OnUp.Invoke(finger);

    public void OnPointerClick(Finger finger) => OnClick.Invoke(finger);
}
