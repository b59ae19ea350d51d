namespace Tavrin.Content;

/// <summary>Holds its object's button back for a moment, so that the double tap that opened a panel cannot close it.</summary>
public sealed class LateButton : Component
{
    private const float Delay = 0.5f;

    protected override void OnEnabled()
    {
        Button button = Object.Require<Button>();
        button.Interactable = false;
        After(Delay, () => button.Interactable = true);
    }
}
