namespace Tavrin.Engine;

/// <summary>A component that takes presses on its object, or on a descendant that does not take them itself.</summary>
public interface IPressHandler
{
    void OnPointerDown(Finger finger);

    /// <summary>The finger was lifted, wherever it is by now, or an ancestor's drag took it over.</summary>
    void OnPointerUp(Finger finger);
}

/// <summary>A component that takes clicks: a press and a release on it with no drag in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(Finger finger);
}

/// <summary>A component that takes the drags which begin on its object or below.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Finger finger);

    void OnDrag(Finger finger);

    void OnEndDrag(Finger finger);
}

/// <summary>A component that takes the wheel while the pointer is over its object or below.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}

/// <summary>A component that holds the <see cref="UiEvents.Focus"/> from a press on it until a press elsewhere.</summary>
public interface IFocusHandler
{
    void OnFocusChanged(bool focused);
}

/// <summary>A component that takes the keyboard while it has the focus.</summary>
public interface IKeyboardHandler : IFocusHandler
{
    void OnText(string text);

    void OnKey(EditKey key);
}

/// <summary>A control that the Enter key works while it has the focus.</summary>
public interface ISubmitHandler : IFocusHandler
{
    void OnSubmit();
}
