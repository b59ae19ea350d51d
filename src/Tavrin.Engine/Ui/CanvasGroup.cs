namespace Tavrin.Engine;

/// <summary>Fades, greys, locks or lets taps through everything at and below its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, controls below still stop taps but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through to whatever is beneath.</summary>
    public bool BlocksHits { get; set; } = true;

    public bool Greyed { get; set; }

    /// <summary>Whether no group at or above a transform locks it.</summary>
    public static bool AllowsInteraction(Transform? transform) => transform is null
        || (transform.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(transform.Parent));
}
