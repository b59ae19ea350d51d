namespace Tavrin.Framework;

/// <summary>Relays the clicks and drags on its object, beside whatever else handles them there.</summary>
public class EventListen : Component, IClickHandler, IDragHandler
{
    [Transient] public Action? onClick;

    /// <summary>Called for every move of a drag.</summary>
    [Transient] public Action? onDrag;

    public void SetButtonClick(Action? callback) => onClick = callback;

    public void RemoveButtonClick() => onClick = null;

    public void SetDrag(Action? callback) => onDrag = callback;

    public void RemoveDrag() => onDrag = null;

    public void OnPointerClick(Finger finger) => onClick?.Invoke();

    public void OnBeginDrag(Finger finger)
    {
    }

    public void OnDrag(Finger finger) => onDrag?.Invoke();

    public void OnEndDrag(Finger finger)
    {
    }
}
