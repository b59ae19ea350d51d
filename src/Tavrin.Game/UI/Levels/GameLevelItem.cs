namespace Tavrin.Game;

/// <summary>The award of one player level, taken once: plain, or doubled after a video.</summary>
public sealed class GameLevelItem : Component
{
    /// <summary>The award flags of a level.</summary>
    public const int NotTaken = -1;
    public const int Taken = 0;
    public const int TakenDoubled = 1;

    private const string Reason = "GameLevelPanel";

    public ItemListView awardItems = null!;
    public Label levelText = null!;

    /// <summary>The collected mark, which holds one of the two looks below.</summary>
    public SceneObject getFlag = null!;

    public SceneObject getSingleFlag = null!;
    public SceneObject getDoubleFlag = null!;
    public Button getBtn = null!;
    public AdButton adBtn = null!;

    /// <summary>Covers the entry of a level that the player has not reached.</summary>
    public SceneObject[] maskNode = [];

    [Transient] public int level;
    [Transient] public GameLevelConfig config = null!;

    private int Flag => GameData.Instance.IsLevelGet(level);

    public void Init(int level)
    {
        this.level = level;
        config = GameDataHelp.Instance.GetGameLevelConfigById(level)!;
        Refresh();
    }

    public void Refresh()
    {
        levelText.Text = $"LV.{level}";
        awardItems.ShowList(config.award);
        bool isReached = GameData.Instance.level >= level;
        int flag = Flag;
        getBtn.Object.Active = !isReached || flag == NotTaken;
        getBtn.Interactable = isReached && flag == NotTaken;
        getFlag.Active = isReached && flag != NotTaken;
        getDoubleFlag.Active = flag == TakenDoubled;
        getSingleFlag.Active = flag == Taken;
        adBtn.Object.Active = isReached && flag == NotTaken;
        foreach (SceneObject mask in maskNode)
            mask.Active = !isReached;
    }

    public void OnGet() => Take(config.award, Taken);

    /// <summary>Run when the entry's video has been watched.</summary>
    public void OnDoubleGet() => Take([.. config.award.Select((value, i) => i % 2 == 1 ? value * 2 : value)], TakenDoubled);

    private void Take(int[] award, int flag)
    {
        // The flag comes first, so that a second tap pays nothing.
        if (Flag != NotTaken)
            return;

        GameData.Instance.AddItems(award, Reason);
        GameData.Instance.SetLevelGetFlag(level, flag);
        GetAwardPanel.Open(award, UILayer.Popup);
        Refresh();
    }
}
