/*
 * Fills one row for a reward level and pays that level's reward when it is claimed. Init loads the
 * config that the claim and Refresh both read, so it has to run before either.
 */
namespace Tavrin.Game;

/// <summary>One row of the level rewards: the level, its reward, and whether it is out of reach, waiting or claimed.</summary>
public sealed class ResearchAwardItem : Component
{
    private const string Reason = "ResearchPanelAward";

    public SceneObject receivedNode = null!;
    public SceneObject noReceivedNode = null!;
    public SceneObject noCanReceivedNode = null!;
    public ItemView curreAward = null!;
    public Label levelText = null!;

    [Transient] public Action? onGet;

    public ResearchConfig config { get; private set; } = null!;

    public int level { get; private set; }

    public void Init(int level, Action? onGet)
    {
        this.level = level;
        this.onGet = onGet;
        config = ConfigMgr.Instance.GetConfig<ResearchConfig>(level)
            ?? throw new KeyNotFoundException($"ResearchConfig has no level {level}.");
        Refresh();
    }

    public void OnReceiveAwards()
    {
        GameData data = GameData.Instance;
        // At research level 4 a tap on row 5 ends here, as does one on a claimed row or one whose
        // award lacks an id and count pair.
        if (level > data.researchLevel || data.IsResearchGet(level) || config.awards.Length < 2)
            return;

        data.AddItem(config.awards[0], config.awards[1], Reason, curreAward.iconPos, GameExtension.FromUi);
        // The flag comes before Refresh and onGet, since both the row's state and the panel's
        // search for unclaimed rewards read it.
        data.SetResearchGetFlag(level);
        Refresh();
        onGet?.Invoke();
    }

    private void Refresh()
    {
        GameData data = GameData.Instance;
        levelText.Text = $"LV.{level}";
        if (config.awards.Length >= 2)
            curreAward.Init(config.awards[0], config.awards[1]);

        // Exactly one of the three nodes ends up active, whatever the level.
        bool reached = data.researchLevel >= level;
        bool claimed = data.IsResearchGet(level);
        noCanReceivedNode.Active = !reached;
        noReceivedNode.Active = reached && !claimed;
        receivedNode.Active = reached && claimed;
    }
}
