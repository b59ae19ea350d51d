/*
 * Covers the settings panel with its sub-boxes, the notice panel for a facility, and the worker
 * card picker. Start supplies a setup whose Settings are the Pages dictionary, so every view here
 * runs with those entries. Most views open a panel and then call its handlers or type into it;
 * Notice first searches the running plant for the facility to report on.
 */
namespace Tavrin.DevTools;

/// <summary>The settings with their boxes, the notice over a machine that stands still, and the item picker.</summary>
internal sealed class SettingsShots : PanelShots
{
    /// <summary>
    /// Keyed by the names that SettingPanel itself lists, so an added name gets an entry too. The
    /// names must differ, as ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, string> Pages = SettingPanel.SocialSettings
        .ToDictionary(name => name, name => $"https://example.com/{name}");

    public override string Topic => "settings";

    protected override IEnumerable<Shot> Views =>
    [
        new("settings", driver => driver.Open<SettingPanel>()),
        new("settings-quiet", driver =>
        {
            AudioManager.Instance.SetVolume(0f, AudioGroup.Background);
            SettingPanel panel = driver.Open<SettingPanel>();
            driver.Tap(panel.langDropdown);
            driver.Run(0.3);
        }),
        new("language-changed", driver =>
        {
            SettingPanel panel = driver.Open<SettingPanel>();
            // Turns the tip on directly, so the language that the shot was started in stays as it
            // is.
            panel.langTips.Active = true;
        }),
        new("feedback", driver =>
        {
            SettingPanel panel = driver.Open<SettingPanel>();
            driver.Use(panel.OnFeedbackOpen);
            driver.Type(panel.feedbackInput, "More trucks, please! The town grows faster than the plant.");
        }),
        new("feedback-sent", driver =>
        {
            SettingPanel panel = driver.Open<SettingPanel>();
            driver.Use(panel.OnFeedbackOpen);
            driver.Type(panel.feedbackInput, "More trucks, please!");
            driver.Use(panel.OnFeedbackSubmit);
            driver.Run(0.5);
        }),
        new("rename", driver => driver.Open<SettingPanel>().ShowRenamePanel()),
        new("notice-storage", driver => Notice(driver, FactoryType.WasteRecycling, FactoryAreaType.PaperSorting, FactoryFacilityType.None)),
        new("notice-waste", driver => Notice(driver, FactoryType.WasteRecycling, FactoryAreaType.Residue, FactoryFacilityType.ResidueBaler)),
        new("notice-feeder", driver => Notice(driver, FactoryType.Paper, FactoryAreaType.None, FactoryFacilityType.Feeder)),
        new("picker", driver =>
        {
            // Nine cards with amounts that cycle from 1 to 4: card 101 gets 2, 102 gets 3, 103
            // gets 4 and 104 gets 1.
            for (int card = 101; card <= 109; card++)
                GameData.Instance.AddItem(card, card % 4 + 1);
            driver.Open<SelectedPanel>(new object[] { ItemType.WorkerCard, new Action<int>(_ => { }) });
        }),
        new("picker-empty", driver => driver.Open<SelectedPanel>(new object[] { ItemType.WorkerCard, new Action<int>(_ => { }) })),
    ];

    /// <summary>
    /// The with expression copies the setup and replaces only its Settings.
    /// </summary>
    public override Driver Start() => new(GameContent.CreateSetup() with { Settings = Pages });

    private static void Notice(Driver driver, FactoryType factory, FactoryAreaType area, FactoryFacilityType kind)
    {
        // None works as a wildcard for the area and the kind, while the factory must always match.
        // Paper, None and Feeder thus accept a feeder in any area of the paper factory.
        FactoryFacility facility = Driver.Find<FactoryFacility>(found => found.FactoryType == factory
            && (area == FactoryAreaType.None || found.AreaType == area)
            && (kind == FactoryFacilityType.None || found.FacilityType == kind));
        driver.Open<NoticePanel>(facility, UILayer.Notice, exclusive: false);
    }
}
