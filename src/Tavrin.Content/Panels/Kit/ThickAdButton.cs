namespace Tavrin.Content;

/// <summary>A video button in the look of a <see cref="ThickButton"/>. It is grey while it has nothing to give.</summary>
public sealed class ThickAdButton : AdButton
{
    protected override void OnStateTransition(SelectionState state)
    {
        Tone tone = LooksSpent ? Style.Muted : Style.Reward;
        ThickButton.Show(Object, state, tone.Button, tone.PressedButton);
    }
}
