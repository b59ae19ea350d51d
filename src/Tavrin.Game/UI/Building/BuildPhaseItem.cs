/*
 * Keeps one phase's config, unlock state and number together and redraws from them, so RefreshUI
 * can be called again without arguments once UpdateData has stored them.
 */
namespace Tavrin.Game;

/// <summary>One phase in the <see cref="BuildPanel"/>'s row, lit once building has reached it.</summary>
public sealed class BuildPhaseItem : Component
{
    public SceneObject lockNode = null!;
    public SceneObject unlockNode = null!;
    public Label[] idxTexts = [];

    public BuildingPhaseConfig? phaseConfig { get; private set; }

    public bool isUnlock { get; private set; }

    public int phaseIdx { get; private set; }

    /// <summary>
    /// The stored values are replaced before the redraw because RefreshUI reads the properties and
    /// not these parameters.
    /// </summary>
    public void UpdateData(BuildingPhaseConfig config, bool isUnlock, int phaseIdx)
    {
        (phaseConfig, this.isUnlock, this.phaseIdx) = (config, isUnlock, phaseIdx);
        RefreshUI();
    }

    public void RefreshUI()
    {
        lockNode.Active = !isUnlock;
        unlockNode.Active = isUnlock;
        foreach (Label text in idxTexts)
            text.Text = $"{phaseIdx}";
    }
}
