namespace Tavrin.Game;

/// <summary>One page behind the lab's tab bar.</summary>
public interface IResearchPanelPage
{
    /// <summary>Its tab has been chosen.</summary>
    void OpenPage();

    /// <summary>The panel is closing: the page starts afresh when it opens next.</summary>
    void ClosePage();

    /// <summary>Another tab has been chosen.</summary>
    void HidePage();
}
