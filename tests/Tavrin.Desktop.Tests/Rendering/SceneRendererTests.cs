/*
 * Draws small worlds and checks the colours at chosen places, the work counted in Stats, and what
 * the renderer still holds afterwards. SetScene builds the camera, the sun and a white ground
 * before each test, Tile adds to them, and Expect takes a picture and compares pixels in its
 * middle row. Taking a picture draws a new frame, so Stats read after Expect belong to that frame,
 * and the order of changes, pictures and Stats matters. The photographer lives through a
 * World.Stop within a test, but the camera has to be made again.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavrin.Desktop.Tests;

/// <summary>Looks straight down on level tiles, under a sun that throws a shadow as far along X as a tile is high.</summary>
public class SceneRendererTests : WorldTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// One unit wide and centred, so an unscaled tile at x covers x - 0.5 to x + 0.5. The corners
    /// wind so that the face points up, as its normal does.
    /// </summary>
    private static readonly Mesh Square = new(
        [.. new Vector2[] { new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f) }
            .Select(uv => new Vertex(new(uv.X - 0.5f, 0f, uv.Y - 0.5f), Vector3.UnitY, uv, uint.MaxValue))],
        [0, 1, 2, 0, 2, 3]);

    private readonly Photographer photographer = new();
    /// <summary>
    /// Spawned in SetScene, because field initialisers run before the constructor of WorldTest.
    /// </summary>
    private Camera camera = null!;

    public SceneRendererTests() => SetScene();

    private FrameStats Stats => photographer.Renderer.Stats;

    public override void Dispose()
    {
        photographer.Dispose();
        base.Dispose();
    }

    [GlFact]
    public void ShadowsFollowWhatMovesComesAndGoes()
    {
        foreach (bool isStatic in new[] { false, true })
        {
            // Each place is the sum of x and height: a roof at x = 0, 2 high, shades x = 2. Moved
            // to x = 2 it shades 4 and itself covers the old shadow. Static roofs must follow just
            // as moving ones do.
            MeshRenderer roof = Tile(0f, 2f, isStatic);
            Expect((0f, Color.White), (2f, Grey), (4f, Color.White));

            roof.Transform.Position = new(2f, 2f, 0f);
            Expect((2f, Color.White), (4f, Grey));

            // Out of view, but its shadow is not.
            roof.Transform.Position = new(-12f, 9f, 0f);
            // The shadow falls at -12 + 9 = -3, while the view ends at x = -6.
            Expect((-3f, Grey), (4f, Color.White));

            // This also clears the ground for the second round, as the roof is never destroyed.
            roof.Enabled = false;
            Expect((-3f, Color.White));
        }
    }

    [GlFact]
    public void ACaptureHasItsOwnSizeAndLeavesTheScreenAlone()
    {
        Tile(0f, 2f, isStatic: false);
        Vector2 screen = Screen.Size;
        // Six units fill 50 pixels, so x = 2 lies 16 whole columns right of the centre column 100,
        // at column 116.
        int shadowColumn = (int)(2f * 50f / camera.Size) + 100;

        Texture whole = UtilTool.CaptureCamera(camera, new Rect(0f, 0f, 200f, 100f));
        Texture shifted = UtilTool.CaptureCamera(camera, new Rect(shadowColumn, 0f, 200f, 100f));

        Assert.InRange(RedAt(whole, 100), 245, 255);
        Assert.InRange(RedAt(whole, shadowColumn), 100, 200);
        // Shifting the rectangle by 116 brings column 116 of the whole picture to column 0. Column
        // 199 would then be column 315 of a view 200 wide, where nothing is drawn and red stays 0.
        Assert.Equal((RedAt(whole, shadowColumn), 0), (RedAt(shifted, 0), RedAt(shifted, 199)));
        Assert.Equal(screen, Screen.Size);
        Expect((0f, Color.White), (2f, Grey));

        // Row 50 is the middle of the 100 rows; a pixel takes four bytes, red first.
        static int RedAt(Texture picture, int column) => picture.Pixels[(50 * picture.Width + column) * 4];
    }

    [GlFact]
    public void StaticWorkIsRedoneOnlyWhereSomethingChanged()
    {
        Tile(-3f, 1f, isStatic: true);
        Tile(3f, 1f, isStatic: true);
        Tile(503f, 1f, isStatic: true);
        photographer.Draw();
        camera.Transform.Position += Vector3.UnitX;
        Expect((4f, Grey));
        // The camera moved by one unit, which must cost no static work in the frame that Expect
        // has just drawn.
        Assert.Equal((0, 0), (Stats.ChunksMerged, Stats.StaticShadowRedraws));

        Tile(1f, 1f, isStatic: true);
        Expect((2f, Grey));
        // The new tile costs one merge and one shadow redraw; the tile at 503 must not add to
        // either count.
        Assert.Equal((1, 1), (Stats.ChunksMerged, Stats.StaticShadowRedraws));

        // The view now spans 495 to 507. The tile at 503 was out of sight until here and must
        // still shade 504, but not 502.
        camera.Transform.Position += Vector3.UnitX * 500f;
        Expect((504f, Grey), (502f, Color.White));
    }

    [GlFact]
    public void AStillViewKeepsItsStaticPictureUntilTheViewOrAStaticChanges()
    {
        // Shared by the floor and, later, the step, so one change of its tint alters static tiles
        // without touching their renderers.
        var paint = new Material();
        MeshRenderer floor = Tile(3f, 0.01f, isStatic: true);
        (floor.Material, floor.CastsShadow) = (paint, false);
        MeshRenderer roof = Tile(0f, 2f);
        photographer.Draw();
        Assert.Equal(1, Stats.StaticLayerRedraws);

        // What moves still throws its shadow, on the kept floor too.
        roof.Transform.Position = new(1f, 2f, 0f);
        Expect((1f, Color.White), (3f, Grey), (5f, Color.White));
        Assert.Equal(0, Stats.StaticLayerRedraws);
        using SKBitmap kept = photographer.Take();

        // A frame from another place makes the kept picture useless. After the way back it has to
        // be drawn again, and must equal the kept one pixel for pixel, moving shadow included.
        camera.Transform.Position += Vector3.UnitX;
        photographer.Draw();
        camera.Transform.Position -= Vector3.UnitX;
        using SKBitmap redrawn = photographer.Take();
        Assert.Equal(1, Stats.StaticLayerRedraws);
        Assert.Equal(kept.Pixels, redrawn.Pixels);

        paint.Properties.Set(PropertyBlock.Tint, Red);
        // Back at x = 0 the roof shades x = 2, which leaves the floor at x = 3 in plain red.
        roof.Transform.Position = Vector3.UnitY * 2f;
        Expect((3f, Red), (2f, Grey));
        Assert.Equal(1, Stats.StaticLayerRedraws);

        // It joins the floor's chunk, whose look and shadows stay the same.
        MeshRenderer step = Tile(5f, 0.5f, isStatic: true);
        (step.Material, step.CastsShadow) = (paint, false);
        Expect((5f, Red));
        Assert.Equal(1, Stats.StaticLayerRedraws);
    }

    [GlFact]
    public void ManyRenderersShareCallsAndKeepTheirOwnTints()
    {
        // Few are merged and many are instanced; a mirrored one must not turn its back either way.
        foreach (int count in new[] { 2, 1000 })
        {
            // The second round adds its thousand to the two tiles still there, and the limit of
            // four calls holds for all 1002. They share two places, so either colour can be
            // checked whichever tile ends up on top.
            for (int i = 0; i < count; i++)
            {
                MeshRenderer tile = Tile(i % 2 * 3f, 0.01f);
                tile.Properties.Set(PropertyBlock.Tint, i % 2 == 0 ? Red : Blue);
                // A negative scale along one axis reverses the winding, so culling would drop the
                // tile if the renderer did not allow for it.
                tile.Transform.LocalScale = new(-1f, 1f, 1f);
            }

            Expect((0f, Red), (3f, Blue));
            Assert.InRange(Stats.DrawCalls, 1, 4);
        }
    }

    [GlFact]
    public void ASlantedEdgeIsSmoothedAndFlatFacesAreNot()
    {
        MeshRenderer tile = Tile(0f, 0.01f);
        tile.Properties.Set(PropertyBlock.Tint, Red);
        // Half the diagonal of a 4 by 4 tile is 2.83, so x = 4.5 stays on the ground at any angle.
        tile.Transform.LocalScale = new(4f, 1f, 4f);
        tile.Transform.Rotation = Rotations.Euler(0f, 25f, 0f);
        Expect((0f, Red), (4.5f, Color.White));

        // Where the edge crosses a pixel only in part, the pixel is a mix of the two sides.
        using SKBitmap picture = photographer.Take();
        // Red is full on tile and ground alike, so green tells them apart: 0 on the tile, 255
        // beside it. The four edges are about 133 pixels long together; a count below 20 would
        // mean hard edges, one above 400 a blur.
        int mixed = picture.Pixels.Count(pixel => pixel.Red > 240 && pixel.Green is > 40 and < 200);
        Assert.InRange(mixed, 20, 400);
    }

    [GlFact]
    public void BlendedMeshesGoBySortingOrderThenDepth()
    {
        var glass = new Material { Blend = Blend.Alpha, Lit = false };
        (MeshRenderer upper, MeshRenderer lower) = (Tile(0f, 2f), Tile(0f, 1f));
        upper.Material = lower.Material = glass;
        upper.Properties.Set(PropertyBlock.Tint, Red with { A = 0.5f });
        lower.Properties.Set(PropertyBlock.Tint, Blue);
        // The lower tile is farther from the camera and is drawn first; half red over blue gives
        // (0.5, 0, 0.5).
        Expect((0f, new Color(0.5f, 0f, 0.5f)));

        // The order outweighs the depth: the lower tile is now drawn last, and its full blue must
        // cover the red although it lies behind it.
        lower.SortingOrder = 1;
        Expect((0f, Blue));
    }

    [GlFact]
    public void ALightmapReplacesTheLight()
    {
        var baked = new Texture(2, 1);
        new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }.CopyTo(baked.Pixels, 0);
        Lightmaps.All.Add(new LightmapData(baked));
        // The offset turns u into 0.1 u + 0.8, from 0.8 to 0.9, which falls in the right, blue
        // texel. Sun and sky must add nothing, or the tile would not be pure blue.
        MeshRenderer tile = Tile(0f, 1f, isStatic: true);
        (tile.LightmapIndex, tile.LightmapScaleOffset) = (0, new(0.1f, 1f, 0.8f, 0f));
        Expect((0f, Blue));
    }

    [GlFact]
    public void ACopyCarriesItsBakedLightWithItWhileThatIsEnabled()
    {
        var baked = new Texture(2, 1);
        new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }.CopyTo(baked.Pixels, 0);
        SceneObject template = new SceneObject("Template").Add(new MeshRenderer { Mesh = Square }).Object;
        template.Transform.Position = Vector3.UnitY;
        template.Add(new Game.BakedLightmap
        {
            m_lightmapColor = baked,
            m_lightmapIndex = 0,
            m_lightmapScaleOffset = new(0.1f, 1f, 0.8f, 0f),
        });

        SceneObject copy = template.Clone();
        Expect((0f, Blue));

        // Without the baked light the copy is lit by sun and sky again, which add up to white.
        copy.Require<Game.BakedLightmap>().Enabled = false;
        Expect((0f, Color.White));
    }

    [GlFact]
    public void AHalfBlackPanelDimsTheWorldBeneathTheOverlays()
    {
        // With no layers this camera leaves the world to the first one, and its Order puts the
        // canvas on top of that picture.
        Camera ui = SceneObject.Spawn("UiCamera").Add(new Camera { Order = 1, Layers = default });
        UiRect canvas = UiRect.Create("Canvas");
        canvas.Object.Add(new Canvas { Camera = ui });
        Scenes.Active.Add(canvas.Object);
        UiRect layer = UiRect.Create("Layer", canvas).Stretch();
        layer.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        UiRect.Create("Dimmer", layer).Stretch().Object.Add(new Image { Color = Color.Black with { A = 0.5f } });
        // The box covers columns 0 to 20 and rows 40 to 60; x = -4.8 falls in column 50 - 40 = 10
        // of row 50. The other two places see white ground at half strength, which is Grey.
        Gui.Attach(camera, gui => gui.Box(new Rect(0f, 40f, 20f, 20f)));
        Step();

        // The overlay's box lies over the dimmed world, which shows through it a little.
        Expect((-4.8f, new Color(0.06f, 0.06f, 0.06f)), (0f, Grey), (4f, Grey));
    }

    [GlFact]
    public void ANewWorldShowsNothingOfTheOldOne()
    {
        Tile(0f, 2f, isStatic: true);
        Expect((2f, Grey));

        // The photographer stays while the world is replaced, so a roof or static shadow it had
        // kept would show up at x = 2.
        World.Stop();
        World.Start(new WorldSetup());
        SetScene();
        Expect((2f, Color.White));
    }

    [GlFact]
    public void AStoppedWorldLeavesTheRendererNothingOfItsOwn()
    {
        // The objects are made in a method that is not inlined, so that no local variable of this
        // one keeps them alive.
        List<WeakReference> given = DrawOneOfEachKind();
        // The test's own field would otherwise hold the camera.
        camera = null!;
        World.Stop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the first had to leave for the finalizers.
        GC.Collect();
        // Listing the targets makes a failure show what was kept.
        Assert.Empty(given.Where(gift => gift.IsAlive).Select(gift => gift.Target));
    }

    [GlFact]
    public void ADestroyedCameraLeavesTheRendererNothingOfItsOwn()
    {
        WeakReference gone = DrawAndDestroyCamera();
        // The world goes on here, so the renderer has to let go of the camera in the course of an
        // ordinary step and frame.
        Step();
        photographer.Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    private static MeshRenderer Tile(float x, float height, bool isStatic = false)
    {
        SceneObject tile = SceneObject.Spawn("Tile");
        tile.Transform.Position = new(x, height, 0f);
        return tile.Add(new MeshRenderer { Mesh = Square, IsStatic = isStatic });
    }

    /// <summary>
    /// The sun meets level ground at 45 degrees and gives 0.707 x 0.707 = 0.5; with the sky's 0.5
    /// that makes white, and a shadow leaves the sky's Grey. A Size of 6 reaches six units from the
    /// centre, so the 100 pixels show x from -6 to 6. Call it again after World.Start, since it
    /// spawns everything into the current world.
    /// </summary>
    private void SetScene()
    {
        Screen.Resize(100, 100);
        camera = SceneObject.Spawn("Camera").Add(new Camera { Size = 6f });
        camera.Transform.SetPositionAndRotation(new(0f, 20f, 0f), Rotations.Euler(90f, 0f, 0f));
        var light = new Sunlight { Sun = new(0.707f, 0.707f, 0.707f), Sky = Grey };
        SceneObject.Spawn("Sun").Add(light).Transform.Forward = new(1f, -1f, 0f);
        Tile(0f, 0f, isStatic: true).Transform.LocalScale = new(2000f);
    }

    /// <summary>A frame of the views and the kinds of mesh and picture that the renderer keeps something for.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> DrawOneOfEachKind()
    {
        var image = new Texture(2, 2);
        var baked = new Texture(2, 1);
        Lightmaps.All.Add(new LightmapData(baked));
        // A mesh of its own, because Square is static and would stay alive anyway.
        var mesh = new Mesh(Square.Vertices, Square.Indices);
        MeshRenderer pictured = Tile(-2f, 1f);
        pictured.Material = new Material { Texture = image };
        MeshRenderer lightmapped = Tile(2f, 1f);
        (lightmapped.Mesh, lightmapped.LightmapIndex) = (mesh, 0);
        MeshRenderer glass = Tile(-4f, 1f);
        glass.Material = new Material { Blend = Blend.Alpha };
        MeshRenderer still = Tile(4f, 1f, isStatic: true);
        photographer.Draw();
        UtilTool.CaptureCamera(camera, new Rect(0f, 0f, 20f, 20f));
        return [.. new object[] { camera, image, baked, mesh, pictured, lightmapped, glass, still }
            .Select(gift => new WeakReference(gift))];
    }

    /// <summary>Draws through another camera, which is then destroyed; the first goes on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawAndDestroyCamera()
    {
        // With the first camera off, this frame is drawn through the other one.
        camera.Enabled = false;
        Camera other = SceneObject.Spawn("Other").Add(new Camera { Size = 6f });
        other.Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        photographer.Draw();
        other.Object.Destroy();
        camera.Enabled = true;
        return new WeakReference(other);
    }

    /// <summary>
    /// Takes one new picture for all the spots. The camera turns each x into a column, and the
    /// middle row is z = 0.
    /// </summary>
    private void Expect(params (float X, Color Color)[] spots)
    {
        using SKBitmap picture = photographer.Take();
        foreach ((float x, Color wanted) in spots)
        {
            SKColor pixel = picture.GetPixel((int)camera.WorldToScreen(new(x, 0f, 0f)).X, Screen.Height / 2);
            Vector4 seen = new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / byte.MaxValue;
            // The distance runs over all four channels together, so 0.03 allows about 7 of 255
            // levels in one of them.
            Assert.True(Vector4.Distance(seen, wanted.ToVector()) < 0.03f, $"At {x} there is {pixel}, not {wanted}.");
        }
    }
}
