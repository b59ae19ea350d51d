/*
 * Builds the levels page and the pop-up of level rewards. TreePage gives its list four row
 * templates: a head, a left row, a right row and a foot. LevelRow makes a row from one Trunk and
 * two Looks, one unlocked and one locked, which lie over each other and are stored on the row's
 * ResearchItem so that it can switch between them and fill them in. AwardTips and AwardEntry make
 * the pop-up, which the panel's Build hides and lays over the sheet.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// The tree of research levels: a trunk down the middle, and on either side of it what each level adds.
public static partial class ResearchLayout
{
    private const float RowHeight = 290f;
    private const float TrunkWidth = 34f;
    private const float BranchHeight = 18f;

    private static SceneObject TreePage(ResearchPanel panel)
    {
        Button rewards = Button(Style.Reward, panel.OnOpenGetAwardTips, Icon(Icons.Gift, 72f), Label(Text.ResearchRewards, Style.Action));
        SceneObject rewardsNode = Stack(rewards).Moving(Motions.Wiggle);
        // The animator sits on the stack around the button, where Moving was applied, so it is
        // looked up there and not on the button.
        panel.getAnima = rewardsNode.Require<Animator>();
        return Column(
                Row(
                    Icon(Icons.Research, 110f),
                    Column(
                            Label(Text.ResearchTree, Style.Heading).Aligned(Alignment.Left).Grow(),
                            Label(Text.ResearchTreeInfo, Style.Note).Aligned(Alignment.Left).Grow())
                        .Spaced(Gap.None).Width(0f).Grow(),
                    rewardsNode).Spaced(Gap.Small),
                panel.loopView = List(PageHeight - 190f, TreeHead(), LevelRow(left: true), LevelRow(left: false), TreeFoot()))
            .Height(PageHeight).Named("Tree");
    }

    private static SceneObject TreeHead() => Stack(Icon(Icons.Research, 150f)).Height(170f).Named("Head");

    private static SceneObject TreeFoot() => Column(Icon(Icons.Star, 130f), Label(Text.ResearchTreeTop, Style.Heading))
        .Spaced(Gap.Tiny).Height(230f).Named("Foot");

    /// <summary>
    /// Left and right rows differ in the sign of cellPos, in the side to which the branch grows and
    /// in the node's name.
    /// </summary>
    private static SceneObject LevelRow(bool left)
    {
        var row = new ResearchItem
        {
            cellSize = new Vector2Int(120, 96),
            cellPos = left ? new Vector2Int(-250, -290) : new Vector2Int(250, 290),
        };
        row.expSlider = Trunk();
        // Both looks are built in full, each with its own label, item list and branch, so a change
        // of state only needs one node shown and the other hidden.
        row.unlockNode = Look(left, Style.Secondary, Skins.Tile, out row.unlockLevelText, out row.unlockAddItems, out row.unlockBranch);
        row.lockNode = Look(left, Style.Muted, Style.Muted.Tile, out row.lockLevelText, out row.lockAddItems, out row.lockBranch);
        // The disc is 170 by 96 and centred, so its corner lies 85 by 48 from the middle; an
        // offset of 72 by 38 sets the lock across that corner.
        row.lockNode.Holding(row.lockFlag = Icon(Icons.Lock, 60f).Pinned(Alignment.Center, 72f, 38f).Object.Named("Flag"));
        return Node(left ? "Left" : "Right").Holding(row.expSlider, row.unlockNode, row.lockNode).Height(RowHeight).Add(row).Object;
    }

    // The bar runs down from the level before, so that it fills from the top.
    private static Slider Trunk()
    {
        Image fill = Picture(Style.Primary.Bar).Covering(4f);
        // Taller than its row by Gap.Small and centred, so it reaches half of that past each edge
        // and meets the trunks of the neighbouring rows.
        SceneObject track = Stack(fill).Named(nameof(Trunk)).Skinned(Skins.Track).Sized(TrunkWidth, RowHeight + Gap.Small)
            .Pinned(Alignment.Center).Untouchable();
        // Only shows progress: it takes no input, and its Value starts at 0 until the row is given
        // its data.
        return track.Add(new Slider
        {
            Fill = fill.UiRect,
            Interactable = false,
            Direction = SliderDirection.TopToBottom,
            Value = 0f,
        });
    }

    /// <summary>
    /// The tone decides more than the colour: Style.Muted, and no other tone, makes the items faded
    /// and names the node "Locked".
    /// </summary>
    private static SceneObject Look(
        bool left, Tone tone, Sprite tile, out Label levelText, out ItemListView items, out UiRect branch)
    {
        Image twig = Picture(Skins.Blank, tone.Body);
        branch = twig.UiRect;
        // Both anchors sit at the centre and the pivot lies on the trunk's side, so a change of
        // width moves only the outer end. At a width of 200 a left branch spans -200 to 0 from the
        // middle, and a right one 0 to 200.
        branch.AnchorMin = branch.AnchorMax = new Vector2(0.5f);
        branch.Pivot = new Vector2(left ? 1f : 0f, 0.5f);
        // The branch starts with no length; the out parameter lets the row set its width later.
        branch.SizeDelta = new Vector2(0f, BranchHeight);

        items = ItemList(TreeCell(faded: tone == Style.Muted), Grid(3, 96f, 96f).Skinned(tile).Padded(Gap.Small)).Pinned(Alignment.Center);
        SceneObject disc = Stack(levelText = Label(Style.Amount)).Skinned(tone.Capsule)
            .Padded(new Padding(Gap.Small, 0f, Gap.Small, 4f)).Sized(170f, 96f).Pinned(Alignment.Center);
        // The order matters: the twig lies beneath the items, and the disc with the level on top.
        return Node(tone == Style.Muted ? "Locked" : "Unlocked").Holding(twig, items, disc).Covering();
    }

    /// <summary>An item's icon on its own, which the grid sizes. What is still out of reach is faded.</summary>
    private static ItemView TreeCell(bool faded)
    {
        Image icon = Icon(96f);
        if (faded)
            icon.Color = Color.White with { A = 0.55f };
        // The number label is made but hidden, so the view has its text field filled while only
        // the icon shows.
        var view = new ItemView { icon = icon, numText = Label(Style.Tag).Hidden() };
        Stack(icon.Covering(Gap.Tiny), view.numText).Named(nameof(ItemView)).Add(view);
        Tappable(view, view.OnShowInfo);
        return view;
    }

    /// <summary>
    /// The veil and the frame's close button share one handler, so either closes the pop-up.
    /// </summary>
    private static SceneObject AwardTips(ResearchPanel panel)
    {
        SceneObject frame = DialogFrame(
            Row(Icon(Icons.Gift, 88f), Label(Text.ResearchLevelRewards, Style.Title)),
            panel.getAwardLoopView = List(1080f, AwardEntry()),
            panel.OnHideGetAwardTips,
            Style.Reward);
        return Stack(Veil(panel.OnHideGetAwardTips), frame).Covering().Named("Rewards");
    }

    private static SceneObject AwardEntry()
    {
        var entry = new ResearchAwardItem();
        entry.receivedNode = Row(Icon(Icons.Check, 64f), Label(Text.ResearchClaimed, Style.Gain)).Spaced(Gap.Tiny);
        entry.noReceivedNode = Button(Text.ResearchClaim, Style.Primary, entry.OnReceiveAwards).Width(260f).Object;
        entry.noCanReceivedNode = Row(Icon(Icons.Lock, 64f), Label(Text.ResearchLocked, Style.Note)).Spaced(Gap.Tiny);
        // The claimed, claimable and locked nodes share one box of 280 by 132, so the row keeps
        // its width whichever of them is shown. None is hidden here; the choice belongs to the
        // entry.
        return Row(
                Badge(entry.levelText = Label(Style.Amount), Style.Secondary).MinWidth(150f).Height(80f),
                entry.curreAward = ItemTile(140f),
                Spacer(),
                Stack(entry.receivedNode, entry.noReceivedNode, entry.noCanReceivedNode).Sized(280f, 132f))
            .Skinned(Skins.Tile).Spaced(Gap.Medium).Padded(new Padding(Gap.Medium, Gap.Small)).Height(190f).Named("Award")
            .Add(entry).Object;
    }
}
