namespace Tavrin.Content;

/// <summary>Opens the <see cref="WelcomePanel"/> when its scene starts.</summary>
public sealed class WelcomeOpener : Component
{
    protected override void OnStarted() =>
        UIManager.Instance.Show<WelcomePanel>(UILayer.Home, useMask: false, useInstance: true, exclusive: false);
}
