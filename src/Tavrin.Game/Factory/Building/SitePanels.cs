namespace Tavrin.Game;

/// <summary>The two panels that a tap on the plant can open.</summary>
internal static class SitePanels
{
    /// <param name="id">An area, or a facility to select within its area.</param>
    public static void ShowArea(int id)
    {
        // The plant can be tapped above the open panel.
        UIManager panels = UIManager.Instance;
        if (panels.FindUI<FacilityAreaPanel>() is { } open)
            open.Skip(id);
        else
            panels.Show<FacilityAreaPanel>(UILayer.Panel, useMask: false, useInstance: true, exclusive: true, id);
    }

    public static void ShowBuild(int id) =>
        UIManager.Instance.Show<BuildPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true, id);
}
