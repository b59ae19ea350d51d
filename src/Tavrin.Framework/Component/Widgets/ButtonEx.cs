/*
 * Recolours an optional label whenever the button changes state, after the base class has handled
 * the change.
 */
namespace Tavrin.Framework;

/// <summary>A button that greys its label while it is not interactable.</summary>
public class ButtonEx : Button
{
    public Label? text;
    public Color normalTextColor = Color.White;
    public Color disableTextColor = Color.Hex(0xC8C8C8, 128f / 255f);

    public Label? Text
    {
        get => text;
        set => text = value;
    }

    protected override void OnStateTransition(SelectionState state)
    {
        base.OnStateTransition(state);
        // With no transition the label keeps its colour; otherwise every state but Disabled
        // restores normalTextColor.
        if (HasTransition)
            text?.Color = state == SelectionState.Disabled ? disableTextColor : normalTextColor;
    }
}
