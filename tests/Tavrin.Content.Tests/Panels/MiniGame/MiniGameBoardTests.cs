/*
 * Checks the rules of the mini game's board: when pieces merge, when a full tray loses, what a
 * press and release select, and how slots are emptied. Most tests call Deal, which replaces the
 * heap and routes the board's merge and end callbacks into two lists, then pick pieces by kind and
 * compare the tray as text. The target test leaves the panel's callbacks in place, because it is
 * the panel's counters that it reads. Pieces are found by what is visible on the board, so a heap
 * has to settle before the first pick.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameBoardTests : MiniGameTest
{
    /// <summary>
    /// Filled by the board's callbacks in the order they come: the id of each merged kind, and
    /// false for a lost game.
    /// </summary>
    private readonly List<int> merged = [];
    private readonly List<bool> ended = [];

    [Fact]
    public void ThreeAlikeSideBySideMergeAtOnceAndSlideTogetherOnceLanded()
    {
        (MiniGame board, GamePanel game) = Deal(("Bottle", 3), ("Can", 3), ("Jar", 3));
        // Three bottles are in the tray, but the can parts them, so nothing merges: only
        // neighbours count.
        PickKinds(game, "Bottle", "Bottle", "Can", "Bottle");
        Assert.Equal("Bottle Bottle Can Bottle - - -", Tray(game));
        Assert.Empty(merged);

        PickKinds(game, "Jar", "Jar");
        // Tapped directly, since PickKinds would run on for 0.3 seconds and the state in the
        // middle of the merge would be missed: already reported and gone from the tray, with the
        // three pieces still on the board.
        driver.Tap(Seen(game, "Jar").Point);
        Assert.Equal([Id("Jar")], merged);
        Assert.Equal("Bottle Bottle Can Bottle - - -", Tray(game));
        Assert.True(board.aniRunning);
        Assert.Equal(3, board.Items.Count(item => item.id == Id("Jar")));

        driver.RunUntil(() => !board.aniRunning, limit: 3, "the merge to end");
        Assert.DoesNotContain(board.Items, item => item.id == Id("Jar"));
        Assert.Empty(ended);
    }

    [Fact]
    public void FillingTheLastSlotLosesUnlessItMerges()
    {
        (MiniGame board, GamePanel game) = Deal(("Bottle", 3), ("Can", 3), ("Jar", 3), ("Tyre", 3), ("Duck", 3), ("Boot", 3), ("Bulb", 3));
        // Four single kinds and three ducks fill all seven slots, but the ducks merge and leave 7
        // - 4 = 3 empty.
        PickKinds(game, "Bottle", "Can", "Jar", "Tyre", "Duck", "Duck", "Duck");
        Assert.Equal((3, 1), (board.GetEmptyCellCount(), merged.Count));
        Assert.Empty(ended);
        Assert.False(board.isEnd);

        // The four left over and these three make seven again, now with no three alike side by
        // side, so the last one loses.
        PickKinds(game, "Boot", "Bulb", "Boot");
        Assert.Equal([false], ended);
        Assert.True(board.isEnd);
        Assert.Equal(0, board.GetEmptyCellCount());
        driver.Run(1);
        PickKinds(game, "Bulb");
        Assert.Equal(3, board.Items.Count(item => item.id == Id("Bulb")));
    }

    [Fact]
    public void APressOnOnePieceAndAReleaseOnAnotherPlaceNothing()
    {
        (MiniGame board, GamePanel game) = Deal(("Bottle", 3), ("Can", 3));
        (BoardSight.Seen bottle, BoardSight.Seen can) = (Seen(game, "Bottle"), Seen(game, "Can"));
        InputQueue.PointerDown(bottle.Point);
        driver.Step();
        Renderer lit = bottle.Piece.GetInChildren<Renderer>()!;
        // The press alone lights the piece's rim; the release must clear the property block again,
        // whether or not it places anything.
        Assert.Equal(1f, lit.GetProperty(PropertyBlock.Rim).W);

        InputQueue.PointerUp(can.Point);
        driver.Step();
        Assert.Equal(board.Cells.Count, board.GetEmptyCellCount());
        Assert.False(lit.HasProperties);

        // Nor does a release off the board, over the banner.
        InputQueue.PointerDown(bottle.Point);
        driver.Step();
        InputQueue.PointerUp(game.stageInfo.UiRect.ScreenRect.Center);
        driver.Step();
        Assert.Equal(board.Cells.Count, board.GetEmptyCellCount());
        Assert.False(lit.HasProperties);
    }

    [Fact]
    public void ASlotCanBeEmptiedAndTheRowClosesUp()
    {
        (MiniGame board, GamePanel game) = Deal(("Bottle", 3), ("Can", 3), ("Jar", 3));
        PickKinds(game, "Bottle", "Can", "Jar");
        IReadOnlyList<MiniGame.Cell> cells = board.Cells;
        Vector3 second = cells[1].pos;

        // Slot 0 is refused although it holds the bottle, slot 5 is empty, and slot 1 gives up the
        // can so that the jar moves down.
        Assert.False(board.DirectRemove(0));
        Assert.False(board.DirectRemove(5));
        Assert.True(board.DirectRemove(1));
        Assert.Equal("Bottle Jar - - - - -", Tray(game));
        // Nine were dealt and one removed; the two in the tray still count as the board's items.
        Assert.Equal(8, board.Items.Count);

        // A second Init of the same size keeps the list and the slot positions and only empties
        // the slots.
        board.Init(cells.Count);
        Assert.Same(cells, board.Cells);
        Assert.Equal(second, board.Cells[1].pos);
        Assert.All(board.Cells, cell => Assert.Null(cell.item));
    }

    [Fact]
    public void MergesPastATargetCountOnAndKeepItReached()
    {
        GamePanel game = driver.EnterMiniGame();
        MiniGame board = game.BottomView!.miniGame;
        GamePanel.TargetItem first = game.targetItems[0];
        // The second target has to be active and unmet, or reaching the first would win the stage
        // and end the test early.
        Assert.True(first.active && game.targetItems[1].active);
        string kind = Kind(first.id);
        board.Clear();
        // Enough for one merge past the target: a target of 2 gets 9 pieces and reads 1/2, 2/2,
        // 3/2, with the flag on from the second merge.
        board.Create(new Dictionary<int, int> { [first.id] = 3 * (first.target + 1) });
        board.StartGame();
        driver.Run(4);

        for (int merge = 1; merge <= first.target + 1; merge++)
        {
            PickKinds(game, kind, kind, kind);
            Assert.Equal($"{merge}/{first.target}", first.m_targetInfo.Text);
            Assert.Equal(merge >= first.target, first.m_flag.Active);
            Assert.Equal(merge >= first.target, first.m_effect!.Active);
        }

        Assert.True(game.pointer.Enabled);
        Assert.Equal($"0/{game.targetItems[1].target}", game.targetItems[1].m_targetInfo.Text);
    }

    /// <summary>A fresh heap of the kinds given, on a board whose merges and end this test hears instead of the panel.</summary>
    private (MiniGame Board, GamePanel Game) Deal(params (string Kind, int Count)[] heap)
    {
        GamePanel game = driver.EnterMiniGame();
        MiniGame board = game.BottomView!.miniGame;
        board.Clear();
        board.onComposite = merged.Add;
        board.onEnd = ended.Add;
        // Keeps the kinds in the order given; a kind named twice would keep only its last count.
        var counts = new OrderedDictionary<int, int>();
        foreach ((string kind, int count) in heap)
            counts[Id(kind)] = count;
        board.Create(counts);
        board.StartGame();
        // Time for the heap to fall and come to rest before anything is looked for.
        driver.Run(4);
        return (board, game);
    }

    private void PickKinds(GamePanel game, params string[] kinds)
    {
        // The board is looked at afresh for each kind, because a pick can shift the pieces that
        // remain.
        foreach (string kind in kinds)
        {
            driver.Pick(Seen(game, kind));
            driver.Run(0.3);
        }
    }

    /// <summary>
    /// With no match the default value has no piece, and the pattern turns that into an error
    /// naming the kind instead of a tap at a meaningless point.
    /// </summary>
    private static BoardSight.Seen Seen(GamePanel game, string kind) =>
        BoardSight.Look(game).FirstOrDefault(piece => piece.Kind == kind) is { Piece: not null } seen
            ? seen
            : throw new InvalidOperationException($"No {kind} in view.");

    private static string Tray(GamePanel game) => string.Join(' ', BoardSight.Tray(game).Select(kind => kind ?? "-"));

    /// <summary>
    /// The last part of the resource path, so "a/b/Can" gives "Can"; Id goes the other way, from
    /// the name to the path to the row.
    /// </summary>
    private static string Kind(int id) => ConfigMgr.Instance.GetConfig<RecycleItemConfig>(id)!.res.Split('/')[^1];

    private static int Id(string kind) => Array.Find(
        ConfigMgr.Instance.GetAllConfig<RecycleItemConfig>(), row => row.res == PieceTemplates.PathOf(kind))!.id;
}
