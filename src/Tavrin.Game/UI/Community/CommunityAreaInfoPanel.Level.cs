/*
 * Draws the current level's row, and beside it the row after, from the id and config that OnShow
 * in the class's other half has stored. ShowLevel redraws the whole block, while ShowExp and
 * ShowCost redraw the two figures that change between upgrades, so message handlers can call them
 * alone. At the top level the comparison and upgrade nodes are hidden and the cost cell is left
 * unfilled.
 */
using static Tavrin.Game.CommunityViews;

namespace Tavrin.Game;

// The level's figures beside those of the next, and what the step up takes.
public sealed partial class CommunityAreaInfoPanel
{
    public Label levelInfo = null!;
    public Label maxGarbageInfo = null!;
    public Label recycleTimeInfo = null!;
    public Label saleProbInfo = null!;
    public Label autoRecycleInfo = null!;

    public SceneObject nextNode = null!;
    public Label nextMaxGarbageInfo = null!;
    public Label nextRecycleTimeInfo = null!;
    public Label nextSaleProbInfo = null!;

    public SceneObject maxNode = null!;
    public SceneObject upgradeNode = null!;
    public Label expInfo = null!;
    public Slider expSlider = null!;
    public ItemView costItem = null!;
    public Image upgradeBtnImg = null!;

    /// <summary>The upgrade button's look once there is experience enough.</summary>
    public Sprite canSprite = null!;
    public Sprite noSprite = null!;

    private static string Highlighted(string figure) => $"<color=#D9823F>{figure}</color>";

    // Seven digits are all that a float holds: with more, 0.3 would read 30.000002%.
    private static string Percent(float share) => $"{share * 100f:G7}%";

    private void ShowLevel()
    {
        CommunityAreaLevelConfig row = LevelRow;
        levelInfo.Text = Words(TextKey.Level, Level);
        maxGarbageInfo.Text = $"{Highlighted($"{row.maxGarbage}")} lb";
        saleProbInfo.Text = $"{Highlighted(Percent(row.saleProb))} ";
        recycleTimeInfo.Text = $"{Highlighted($"{row.recycleTime}")} s";
        autoRecycleInfo.Text = Words(TextKey.AutoRecycleUnlockLevel, cfg.autoRecycleLv);

        maxNode.Active = IsAtMax;
        upgradeNode.Active = nextNode.Active = !IsAtMax;
        // There is no row past the top level, so the method must leave before it asks for Level +
        // 1.
        if (IsAtMax)
        {
            expSlider.Value = 0f;
            return;
        }

        CommunityAreaLevelConfig next = cfg.GetRecycleLevelConfig(Level + 1);
        nextMaxGarbageInfo.Text = $"{next.maxGarbage}";
        nextSaleProbInfo.Text = Percent(next.saleProb);
        nextRecycleTimeInfo.Text = $"{next.recycleTime}";
        // The cost is a flat pair, item id and then count. Init has to come before ShowCost, which
        // reads the count back from the cell.
        costItem.Init(row.costItmes[0], row.costItmes[1]);
        ShowCost();
        ShowExp();
    }

    private void ShowExp()
    {
        (int held, int needed) = (Data.GetCommunityAreaExp(areaID), LevelRow.exp);
        expInfo.Text = $"{held}/{needed}";
        // With 30 held of 120 needed the slider stands at 0.25. A level that needs 0 shows a full
        // slider instead of dividing by zero, and gets canSprite as soon as held is 0 or more.
        expSlider.Value = needed > 0 ? (float)held / needed : 1f;
        upgradeBtnImg.Sprite = held < needed ? noSprite : canSprite;
    }

    private void ShowCost() => ShowPrice(costItem, $"{costItem.num}");
}
