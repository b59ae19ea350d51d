/*
 * Builds three independent screens, each for its own panel class. Overview hands its list one
 * Entry, which carries two complete looks of a district, unlocked and locked, and keeps both in a
 * CommunityAreaItem so that either can be shown. Gift needs no figures from its panel for the
 * reward list, because a PresetItems component on that list fills it when it is enabled.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The small screens of the town's districts: unlocking one, the list of all, and a gift.</summary>
public static class DistrictLayouts
{
    private const float EntryHeight = 236f;
    private const float EntryPicture = 190f;
    private const float EntryAction = 230f;

    /// <summary>
    /// With serves here just to set the sound inside the expression; its argument, the frame, is
    /// ignored.
    /// </summary>
    public static SceneObject Unlock() => Panel<CommunityUnlockPanel>(panel => DialogFrame(
        panel.lockNameText = Label(Style.Title),
        Column(
            Well(panel.lockImg = Icon(600f)).Padded(Gap.None),
            panel.lockInfoText = Label(Style.Body),
            Row(
                panel.unlockLevelText = Label(Style.Name).Aligned(Alignment.Left).Grow(),
                Pill(Icon(Icons.Star, 56f), panel.addExpText = Label(Style.Amount))),
            Button(Style.Primary, panel.OnUnlock,
                Label(Text.DistrictUnlock, Style.Action), panel.lockCostView = CostRow(tip: false)).MinWidth(480f)),
        panel.Hide).With(_ => panel.unlockSound = Resources.Load<AudioClip>(Sounds.Prize)));

    public static SceneObject Overview() =>
        Dialog<CommunityAreaPanel>(Text.DistrictsTitle, panel => panel.loopListView = List(1160f, Entry()));

    /// <summary>
    /// The preset array is read in pairs, here 500 of gold and 2 tokens, so it needs an even
    /// length. PresetItems looks for the ItemListView on its own object, which is why it is added
    /// to the list's object and not to the well.
    /// </summary>
    public static SceneObject Gift() => Dialog<CommunityGetPanel>(Text.DistrictGiftTitle, panel => Column(
        panel.bgNode = Showcase(Icon(Icons.Gift, 220f)),
        Badge(panel.levelInfo = Label(Style.Tag), Style.Secondary),
        Label(Text.DistrictGiftThanks),
        Well(panel.listView = RewardRow()
            .With(list => list.Object.Add(new PresetItems { Items = [ItemId.Gold, 500, ItemId.Tokens, 2] }))),
        panel.btnNode = Button(Text.DistrictGiftCollect, Style.Primary, panel.OnGet).Object), Style.Reward);

    private static CommunityAreaItem Entry()
    {
        // Created before its nodes, since the buttons bind to its handlers, and attached last,
        // when its fields are filled.
        var entry = new CommunityAreaItem();
        entry.unlockNode = Look(Skins.Tile,
            Stack(entry.iconImg = Icon(EntryPicture),
                Badge(entry.recycleLevelText = Label(Style.Tag), Style.Secondary).Pinned(Alignment.BottomLeft)),
            About(out entry.unlockNameText, out entry.unlockInfoText),
            Button(Style.Secondary, entry.OnShowDetail, Label(Text.DistrictDetails, Style.Amount))
                .Sides(Gap.Small).MinWidth(0f).Sized(EntryAction, 112f));

        // The button lies inside the cost list, so that the two come and go together.
        entry.lockCostView = CostRow(52f, tip: false).Sized(EntryAction, 190f).Aligned(Alignment.Top).Holding(
            Button(Style.Primary, entry.OnUnlock, Label(Text.DistrictUnlock, Style.Amount))
                .Sides(Gap.Small).MinWidth(0f).Height(112f).Docked(Alignment.Bottom));
        // The cost list, assigned above because it is needed here, and the required level share
        // one place of width EntryAction. Neither is hidden, so the item has to pick one.
        entry.lockNode = Look(Style.Muted.Tile,
            Stack(Icon(Icons.Lock, 120f)).Sized(EntryPicture),
            About(out entry.lockNameText, out entry.lockInfoText),
            Stack(entry.lockCostView, Column(
                Icon(Icons.Star, 64f),
                entry.unlockLevelText = Label(Style.Warning with { Size = Style.Note.Size }))
                .Spaced(Gap.Tiny).Width(EntryAction)));
        return Node("District").Holding(entry.unlockNode, entry.lockNode).Height(EntryHeight).Add(entry);

        // Both looks cover the whole entry, so one has to be hidden for the other to be read.
        static SceneObject Look(Sprite skin, params ISceneNode[] parts) =>
            Row(parts).Skinned(skin).Padded(new Padding(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Small)).Covering();

        // Starting from zero width and growing, the text takes what the picture and the action
        // leave over, and a long name can't push the button aside. The info takes 136 of the 236
        // units of height, so 100 remain for the name and the padding.
        static SceneObject About(out Label name, out Label info) => Column(
            name = Label(Style.Name).Aligned(Alignment.Left).Grow(),
            info = Label(Style.Note with { Size = 28f }).Aligned(Alignment.TopLeft).Height(136f).Grow())
            .Spaced(Gap.None).Width(0f).Grow();
    }
}
