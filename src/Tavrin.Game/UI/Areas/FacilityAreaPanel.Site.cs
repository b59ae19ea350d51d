namespace Tavrin.Game;

// A locked area that is being built shows its work, not its price: the price is paid and its button would only
// lead to the site once more.
public sealed partial class FacilityAreaPanel
{
    /// <summary>The name of the button that leads from a locked area to its construction site.</summary>
    public const string SiteButtonName = "GoToSite";

    /// <summary>The padlock of a locked area that nobody builds yet.</summary>
    public SceneObject lockIconNode = null!;

    /// <summary>Takes the padlock's place while the area is being built.</summary>
    public SceneObject siteIconNode = null!;

    /// <summary>The player level and the price.</summary>
    public SceneObject conditionNode = null!;

    /// <summary>The work under way, in the place of <see cref="conditionNode"/>.</summary>
    public SceneObject siteNode = null!;

    public SceneObject siteRunningNode = null!;
    public SceneObject siteDoneNode = null!;
    public Slider siteSlider = null!;
    public Label siteTimeText = null!;

    /// <summary>The unlock button, and in its place the one that leads to the site.</summary>
    public SceneObject unlockBtnNode = null!;

    public SceneObject siteBtnNode = null!;

    private int? drawnSiteSeconds;

    private BuildingManager.BuildingPhaseData? Site =>
        BuildingManager.Instance.TryGetBuildingPhaseData(areaID, out BuildingManager.BuildingPhaseData? site) ? site : null;

    private void RefreshSite()
    {
        BuildingManager.BuildingPhaseData? site = IsUnlocked ? null : Site;
        bool building = site is not null;
        lockIconNode.Active = !building;
        siteIconNode.Active = building;
        conditionNode.Active = !building;
        siteNode.Active = building;
        unlockBtnNode.Active = !building;
        siteBtnNode.Active = building;
        if (site is null)
            return;

        siteRunningNode.Active = !site.IsBuildingEnd;
        siteDoneNode.Active = site.IsBuildingEnd;
        siteSlider.Value = site.IsBuildingEnd ? 1f : site.TotalBuildingProgress;
        int seconds = Math.Max((int)site.TotalRemainTime, 0);
        if (drawnSiteSeconds != seconds)
            siteTimeText.Text = TimeTool.FormatTimeStr(seconds, showMilSec: false);
        drawnSiteSeconds = seconds;
    }
}
