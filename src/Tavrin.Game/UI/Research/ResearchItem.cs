namespace Tavrin.Game;

/// <summary>One level of the research tree: what it adds to the draws, and the way there from the level before.</summary>
public sealed class ResearchItem : Component
{
    public SceneObject lockNode = null!;
    public Label lockLevelText = null!;
    public ItemListView lockAddItems = null!;
    public UiRect lockBranch = null!;
    public SceneObject lockFlag = null!;

    public SceneObject unlockNode = null!;
    public Label unlockLevelText = null!;
    public ItemListView unlockAddItems = null!;
    public UiRect unlockBranch = null!;

    /// <summary>The experience from the level before to this one.</summary>
    public Slider expSlider = null!;

    /// <summary>The side of a cell: x while the level adds at most three items, y for more.</summary>
    public Vector2Int cellSize = new(120, 96);

    /// <summary>Where the items stand across the row: x while the level adds at most two, y for more.</summary>
    public Vector2Int cellPos = new(220, 260);

    // Shared by every row, since only one is drawn at a time.
    private static readonly List<int> NewIds = [];
    private static readonly List<int> KnownIds = [];

    public ResearchConfig config { get; private set; } = null!;

    public int level { get; private set; }

    public void Init(int level)
    {
        this.level = level;
        config = Row(level);
        GameData data = GameData.Instance;
        bool locked = data.researchLevel < level;
        (lockNode.Active, unlockNode.Active) = (locked, !locked);
        if (locked)
        {
            Show(lockLevelText, lockAddItems, lockBranch);
            lockFlag.Transform.SetAsLastSibling();
        }
        else
        {
            Show(unlockLevelText, unlockAddItems, unlockBranch);
        }

        expSlider.Value = ExpToward(level);
    }

    /// <summary>The items that a level's two pools hold and the level before did not.</summary>
    public static List<int> NewItemsOf(int level)
    {
        DrawCardHelp cards = DrawCardHelp.Instance;
        ResearchConfig row = Row(level);
        cards.GetCradPoolItems(row.pool, NewIds, clear: true);
        cards.GetCradPoolItems(row.workerPool, NewIds, clear: false);
        if (level > 1)
        {
            ResearchConfig before = Row(level - 1);
            cards.GetCradPoolItems(before.pool, KnownIds, clear: true);
            cards.GetCradPoolItems(before.workerPool, KnownIds, clear: false);
            NewIds.RemoveAll(KnownIds.Contains);
        }

        return NewIds;
    }

    /// <summary>
    /// How far the player has come toward a level: all the way once it is reached; before that, the experience
    /// gathered against what the level before asks, on every locked level alike.
    /// </summary>
    public static float ExpToward(int level)
    {
        GameData data = GameData.Instance;
        if (data.researchLevel >= level)
            return 1f;

        return (float)data.researchExp / Math.Max(Row(level - 1).exp, 1);
    }

    private static ResearchConfig Row(int level) => ConfigMgr.Instance.GetConfig<ResearchConfig>(level)
        ?? throw new KeyNotFoundException($"ResearchConfig has no level {level}.");

    private void Show(Label levelText, ItemListView items, UiRect branch)
    {
        levelText.Text = $"LV.{level}";
        List<int> ids = NewItemsOf(level);
        int side = ids.Count > 3 ? cellSize.Y : cellSize.X;
        items.Object.Require<GridLayout>().CellSize = new Vector2(side);
        var place = (UiRect)items.Transform;
        place.AnchoredPosition = place.AnchoredPosition with { X = ids.Count > 2 ? cellPos.Y : cellPos.X };
        items.ShowList2(ids);

        // The branch reaches from the trunk to the middle of the items.
        branch.SizeDelta = branch.SizeDelta with { X = MathF.Abs(place.AnchoredPosition.X) };
    }
}
