/*
 * Covers separate visual helpers: selection highlight, sprite-sheet cells, belt scrolling, tree
 * planting and tile layout. Each test builds its own small scene, calls the helper or lets the
 * world run, and then reads renderer properties or transforms. They share no objects beyond the
 * world that WorldTest provides.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

public sealed class VisualsTests : WorldTest
{
    [Fact]
    public void ASelectedModelPulsesAndGetsItsOwnLookBack()
    {
        var own = new Material();
        MeshRenderer body = new SceneObject("Body").Add(new MeshRenderer { Material = own });
        MeshRenderer extra = new SceneObject("Extra").Add<MeshRenderer>();
        SceneObject model = SceneObject.Spawn("Model").With(body.Object, extra.Object);
        model.Active = false;
        SelectEffect effect = model.Add(
            new SelectEffect { m_renders = [body], mat = new(), color = Gradient.Through(Color.Black, Color.White) });

        effect.Set(true);
        // A repeated call must not take the effect material for the model's own, or switching off
        // would restore the wrong one. Both calls come while the model is inactive, so the pulse
        // has to start once it is activated.
        effect.Set(true);
        model.Active = true;
        Run(2.5);
        Assert.Equal((effect.mat, false), (body.Material, extra.Enabled));
        // The gradient runs from black to white, so 0.25 is a quarter of the way along it.
        Assert.Equal(0.25f, body.GetProperty(PropertyBlock.Tint).X, tolerance: 0.02f);

        effect.Set(false);
        Assert.Equal((own, true), (body.Material, extra.Enabled));
    }

    /// <summary>
    /// With four cells to a side each cell is 0.25 wide and high. The top row starts at v = 3/4 and
    /// the bottom row at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 0f)]
    public void ASheetShowsOnlyTheCellsInUse(bool fromTop, float v)
    {
        MeshRenderer renderer = SceneObject.Spawn("Debris").Add<MeshRenderer>();
        SheetTextureEffect sheet = renderer.Object.Add(new SheetTextureEffect { all = 4, m_top = fromTop });
        // The set drops repeats, so it ends with exactly the four columns of one row if no other
        // cell is ever shown.
        HashSet<Vector4> shown = [];
        for (int i = 0; i < 100; i++)
        {
            sheet.Sheet();
            shown.Add(renderer.GetProperty(PropertyBlock.TextureTransform));
        }

        Assert.Equal([.. Enumerable.Range(0, 4).Select(column => new Vector4(0.25f, 0.25f, column / 4f, v))], shown);
    }

    [Fact]
    public void BeltsScrollTogetherAndStayPreciseAfterHours()
    {
        Renderer[] belts = [new MeshRenderer(), new MeshRenderer()];
        var mover = new UVMover();
        mover.Init(belts);
        // A float near a million moves in steps of 0.0625, so the 0.01 added next survives only if
        // whole turns are dropped from the offset.
        mover.OnUpdate(dt: 1e6f, speed: 2f);
        mover.OnUpdate(dt: 0.01f, speed: 2f);
        Assert.All(belts, belt => Assert.Equal(new(1f, 1f, 0.01f, 0f), belt.GetProperty(PropertyBlock.TextureTransform)));
    }

    [Fact]
    public void TreesArePlantedOnlyOnFreeGround()
    {
        const int Land = 1;
        const int Interactable = 2;
        Camera camera = Stage.MainCamera(Vector3.Zero, size: 20f).Clone().Require<Camera>();
        Solid(Land, new(100f, 0.01f, 100f));
        Solid(Interactable, Vector3.One);
        SceneObject.Spawn("Tool").Add(new TreeGenerator
        {
            tree = new SceneObject("Tree").Add<MeshRenderer>().Object,
            landMask = LayerMask.Of(Land),
            interactableMask = LayerMask.Of(Interactable),
            sphereRadius = 2f,
        });

        // The cube reaches x = 0.5. A point at x = 2 is 1.5 from it, inside the radius of 2, and
        // is refused; x = 5 is 4.5 away and gets the tree.
        foreach (float x in new[] { 2f, 5f })
        {
            Vector2 point = camera.WorldToScreen(Axis.X * x).AsVector4().AsVector2();
            InputQueue.PointerDown(point);
            Step(2);
            InputQueue.PointerUp(point);
            Step();
        }

        // The ground and cube have colliders but no renderers, so the single renderer is the
        // planted tree.
        Assert.Equal(5f, Assert.Single(Renderer.All).Transform.Position.X, tolerance: 0.05f);

        static void Solid(int layer, Vector3 size)
        {
            SceneObject solid = SceneObject.Spawn(nameof(Solid));
            solid.Layer = layer;
            solid.Add(new BoxCollider { Size = size });
        }
    }

    /// <summary>
    /// Three tiles in two columns make two rows. A tile is 1 by 2 units, which puts row centres at
    /// y = 1 and y = 3; reversing fills the lower row first.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, 1f)]
    [InlineData(true, 1f, 3f)]
    public void TilesAreLaidEdgeToEdge(bool upwards, float firstRow, float secondRow)
    {
        var tile = new Sprite(100f, 200f, _ => { });
        // The child already in the grid must be gone from the result.
        TileStitching grid = SceneObject.Spawn("Grid").With(new SceneObject("Old"))
            .Add(new TileStitching { m_sprites = [tile, tile, tile], m_col = 2, m_reverse = upwards });
        grid.Run();
        Step();
        Assert.Equal(
            [new(-0.5f, firstRow, 0f), new(0.5f, firstRow, 0f), new(-0.5f, secondRow, 0f)],
            grid.Transform.Children.Select(child => child.LocalPosition));
    }
}
