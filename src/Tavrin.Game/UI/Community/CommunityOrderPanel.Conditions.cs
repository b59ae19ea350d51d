namespace Tavrin.Game;

// What the task asks of the plant. A condition that is met gets a tick, any other a button that leads to the remedy.
public sealed partial class CommunityOrderPanel
{
    public Label garbageTitleText = null!;
    public Label garbageText = null!;
    public SceneObject garbageYes = null!;
    public SceneObject garbageSkip = null!;

    public Label truckLevelTitleText = null!;
    public Label truckLevelText = null!;
    public SceneObject truckLevelYes = null!;
    public SceneObject truckLevelSkip = null!;

    public SceneObject facilityInfoNode = null!;
    public Label facilityInfoTitleText = null!;
    public Label facilityInfoText = null!;
    public SceneObject facilityInfoYes = null!;
    public SceneObject facilitySkip = null!;

    /// <summary>Of the texts of an unmet condition.</summary>
    public Color color;

    /// <summary>The colours that the texts have in the template.</summary>
    private readonly Dictionary<Label, Color> cache = [];

    private bool HasTruckLevel => Town.Plant.GetTruckMaxLv() >= cfg.needTruckLv;

    private static string NameOf(int facilityId) =>
        LocalizationManager.Instance.Format(GameDataHelp.Instance.GetFacilityConfigById(facilityId)!.name);

    /// <summary>The first needed facility that is locked; 0 for none.</summary>
    private int LockedFacility() => Array.Find(cfg.needFacility, static id => !FactoryDataManager.Instance.IsUnlock(id));

    private void ShowConditions()
    {
        bool posted = area.taskTruckID > 0;
        bool hasRoom = posted || Town.Plant.TryGetEmptyTruck(cfg.trashID, cfg.garbage, out _);
        Mark(hasRoom, garbageYes, garbageSkip, garbageTitleText, garbageText);

        truckLevelText.Text = LocalizationManager.Instance.Format(TextKey.Level, cfg.needTruckLv);
        Mark(posted || HasTruckLevel, truckLevelYes, truckLevelSkip, truckLevelTitleText, truckLevelText);

        facilityInfoNode.Active = cfg.needFacility.Length > 0;
        facilityInfoText.Text = string.Join(", ", cfg.needFacility.Select(static id => $"Unlock{NameOf(id)}"));
        Mark(LockedFacility() == 0, facilityInfoYes, facilitySkip, facilityInfoTitleText, facilityInfoText);
    }

    private void Mark(bool met, SceneObject yes, SceneObject skip, params ReadOnlySpan<Label> texts)
    {
        (yes.Active, skip.Active) = (met, !met);
        foreach (Label text in texts)
        {
            cache.TryAdd(text, text.Color);
            text.Color = met ? cache[text] : color;
        }
    }
}
