/*
 * Draws a button's state through its image's sprite and its layout's padding. Wear stores the two
 * sprites and redraws at once for the current state; later changes arrive through
 * OnStateTransition. Both end in Show, which ThickAdButton also calls.
 */
namespace Tavrin.Content;

/// <summary>A button that sinks, with all that its layout holds, under a finger, and turns grey while it refuses.</summary>
public sealed class ThickButton : Button
{
    [Setting] private Sprite? raised;
    [Setting] private Sprite? pressed;

    public ThickButton Wear(Tone tone)
    {
        (raised, pressed) = (tone.Button, tone.PressedButton);
        OnStateTransition(State);
        return this;
    }

    protected override void OnStateTransition(SelectionState state) => Show(Object, state, raised, pressed);

    internal static void Show(SceneObject button, SelectionState state, Sprite? raised, Sprite? pressed)
    {
        button.Require<Image>().Sprite = state switch
        {
            SelectionState.Pressed => pressed,
            SelectionState.Disabled => Style.Muted.Button,
            _ => raised,
        };

        float depth = state == SelectionState.Pressed ? Skins.Travel : 0f;
        LayoutGroup layout = button.Require<LayoutGroup>();
        // Depth passes from the bottom padding to the top, so the sum stays 2 × Line + Foot.
        layout.Padding = layout.Padding with { Top = Skins.Line + depth, Bottom = Skins.Line + Skins.Foot - depth };
    }
}
