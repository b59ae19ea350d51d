using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class MiniGameHeapTests : MiniGameTest
{
    /// <summary>Seconds that a player would wait for a heap to come to rest.</summary>
    private const double RestWithin = 8;

    private static RecycleGameConfig[] Stages => ConfigMgr.Instance.GetAllConfig<RecycleGameConfig>();

    [Fact]
    public void TheLargestHeapSettlesInTheBinAndInView()
    {
        RecycleGameConfig largest = Stages.MaxBy(stage => stage.num[1])!;
        Data.level = largest.level;
        GamePanel game = driver.EnterMiniGame();
        MiniGame board = game.BottomView!.miniGame;
        Camera camera = board.selectCamera;
        Rect view = game.pointer.Object.Require<UiRect>().ScreenRect;
        for (int seed = 1; seed <= 6; seed++)
        {
            board.Clear();
            Rng.Seed(seed);
            board.Create(HeapOf(largest, largest.num[1] - 1));

            // Each heap is dropped in the step that cleared the last, as a quick player gets it, onto pieces that the
            // pools hand out again; it must fall as if they were new, so that a seed gives one heap.
            Assert.True(driver.TryRunUntil(() => FastestPiece(board) < 0.1f, limit: RestWithin), $"seed {seed}: the heap still moves");

            Assert.All(board.Items, item =>
            {
                // The middle of a piece under the floor would be a piece half buried.
                Vector3 place = item.obj!.Transform.Position - PreviewScene.Origin;
                Assert.True(MathF.Abs(place.X) < PreviewScene.HalfWidth && MathF.Abs(place.Z) < PreviewScene.HalfDepth
                    && place.Y is > 0f and < 3f, $"seed {seed}: a piece at {place}");
                Assert.True(view.Contains(camera.WorldToScreen(item.obj.Transform.Position).XY()), $"seed {seed}: a piece off the board's view");
            });
        }
    }

    [Fact]
    public void APiecePressedIntoTheFootOfAWallIsPushedBackOntoTheFloor()
    {
        MiniGame board = driver.EnterMiniGame().BottomView!.miniGame;
        board.Clear();
        int newspaper = ConfigMgr.Instance.GetAllConfig<RecycleItemConfig>().First(piece => piece.res == PieceTemplates.PathOf(nameof(Pieces.Newspaper))).id;
        board.Create(new Dictionary<int, int> { [newspaper] = 1 });
        MiniGame.GameItem item = board.Items.Single();
        Transform piece = item.obj!.Transform;

        // Lying flat, and pressed into the side wall by more than its own thickness, as the heap presses its outer pieces.
        piece.Rotation = Rotations.About(Vector3.UnitX, 90f);
        Vector3 size = piece.Object.Require<Collider>().Bounds.Size;
        Assert.True(size.Y < size.X / 3f, $"not lying flat: {size}");
        float pressed = 1.5f * size.Y;
        piece.Position = PreviewScene.Origin + new Vector3(PreviewScene.HalfWidth + pressed - size.X / 2f, size.Y / 2f, 0f);
        item.m_rigidbody!.Velocity = Vector3.Zero;

        driver.Run(3);
        Vector3 place = piece.Position - PreviewScene.Origin;
        Assert.True(MathF.Abs(place.Y - size.Y / 2f) < size.Y / 4f, $"not on the floor: {place}");
        Assert.True(place.X + size.X / 2f < PreviewScene.HalfWidth + size.Y / 4f, $"still in the wall: {place}");
    }

    private static float FastestPiece(MiniGame board) => board.Items.Max(item => item.m_rigidbody!.Velocity.Length());

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(20)]
    public void EveryStageCanBeWonInTimeByEye(int level)
    {
        Data.level = level;
        RecycleGameConfig[] stages = [.. Stages.Where(stage => stage.level == level)];
        GamePanel game = driver.EnterMiniGame();
        foreach (RecycleGameConfig stage in stages)
        {
            int[] dealt = [.. game.BottomView!.miniGame.Items.GroupBy(item => item.id).Select(kind => kind.Count())];
            Assert.All(dealt, count => Assert.Equal(0, count % 3));
            Assert.InRange(dealt.Sum(), stage.num[0], stage.num[1] + 2);

            Assert.True(driver.PlayStage(game), $"level {level}, stage {stage.id}: nothing in view to take");
            MiniGameGetPanel result = driver.Await<MiniGameGetPanel>();
            Assert.False(result.failNode.Active, $"level {level}, stage {stage.id} was lost");
            CloseResult();
        }

        Assert.True(Ui.IsShow(nameof(HomePanel)));
    }

    /// <summary>A heap as a stage deals it: its targets, then sets of three of its kinds in turn.</summary>
    private static OrderedDictionary<int, int> HeapOf(RecycleGameConfig stage, int size)
    {
        var heap = new OrderedDictionary<int, int>();
        int sets = (size + 2) / 3;
        foreach (int[] goal in stage.target.Chunk(2))
        {
            heap[goal[0]] = heap.GetValueOrDefault(goal[0]) + 3 * goal[1];
            sets -= goal[1];
        }

        for (int i = 0; i < sets; i++)
            heap[stage.itemIDs[i % stage.itemIDs.Length]] = heap.GetValueOrDefault(stage.itemIDs[i % stage.itemIDs.Length]) + 3;
        return heap;
    }
}
