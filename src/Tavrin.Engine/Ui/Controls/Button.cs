namespace Tavrin.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Selectable, IClickHandler, ISubmitHandler
{
    public Signal OnClick { get; set; } = new();

    public void OnPointerClick(Finger finger) => OnSubmit();

    public void OnSubmit()
    {
        if (AcceptClick())
            OnClick.Invoke();
    }
}
