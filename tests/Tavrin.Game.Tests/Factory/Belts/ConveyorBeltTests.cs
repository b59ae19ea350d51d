/*
 * Lays a straight belt four units long with a scrolling surface and checks what moves it and what
 * its items report. The surface node is placed under the holder before SetLineTransform is called
 * with that holder. Items come from AddItem or from an AutoEmitter, and pause markers hold the
 * belt in both tests.
 */
namespace Tavrin.Game.Tests;

public sealed class ConveyorBeltTests : LineTest
{
    private readonly ConveyorBelt belt;
    private readonly MeshRenderer surface;

    public ConveyorBeltTests()
    {
        SceneObject holder = SceneObject.Spawn("Belt");
        Spline spline = holder.Add(new Spline { Curve = SplineCurve.Line(Vector3.Zero, 4f * Vector3.UnitX) });
        belt = holder.Add(new ConveyorBelt { spline = spline });
        surface = SceneObject.Spawn(ConveyorBelt.UVNodeName, holder.Transform).Add<MeshRenderer>();
        belt.SetLineTransform(holder.Transform);
    }

    [Fact]
    public void MovesAndScrollsOnlyWithItemsAndWithoutPauses()
    {
        Game.Run(0.5);
        SceneObject item = SceneObject.Spawn("Item");
        belt.AddItem(item, reset: true);
        belt.AddPauseMarker("one");
        belt.AddPauseMarker("one");
        belt.AddPauseMarker("two");
        // Markers are not counted: one removal clears "one" though it was added twice, and "two"
        // alone still holds the belt.
        belt.RemovePauseMarker("one");
        Game.Run(0.5);
        Assert.False(surface.HasProperties || item.Transform.Position != Vector3.Zero);

        belt.RemovePauseMarker("two");
        belt.SetFactoryType(FactoryType.WasteRecycling);
        FactoryManager.Instance.AddAdBeltSpeedTime(60);
        Game.Run(0.5);
        // Half a second covers one unit without a boost, and GetBeltSpeed is the share added to
        // that: a share of 0.5 would give 1.5 units.
        float distance = 1f + FactoryManager.Instance.GetBeltSpeed(FactoryType.WasteRecycling);
        Assert.True(distance > 1f);
        Assert.Equal(distance, item.Transform.Position.X, 0.001f);
        // The texture shifts by the share of the four units travelled, so 1.5 units would give
        // 0.375.
        Assert.Equal(distance / 4f, surface.GetProperty(PropertyBlock.TextureTransform).Z, 0.001f);
    }

    [Fact]
    public void AnEmitterPutsCopiesOnAtItsPortAndEachReportsTheEndOnce()
    {
        List<ConveyorItem> arrived = [];
        belt.SetOnPathCompletedAction(arrived.Add);
        SceneObject port = SceneObject.Spawn("Port");
        port.Transform.Position = new(3f, 0f, 1f);
        AutoEmitter emitter = port.Add(new AutoEmitter { conveyorBelt = belt, template = new("Item"), interval = 0.1f });
        belt.AddPauseMarker(this);
        Game.Run(1);
        Assert.True(emitter.CacheIsFull() && belt.ItemCounts == 0);

        // With so long an interval no new copies join in, and only the cached ones go onto the
        // belt.
        emitter.interval = 60f;
        Game.Run(0.2);
        belt.RemovePauseMarker(this);
        // The port is level with x = 3, which leaves one unit to go: half a second at the plain
        // speed of two units a second.
        Game.Run(0.6);
        Assert.Equal(belt.Items, arrived);
        // Items stay on the belt after they arrive, so a repeated report would push the count
        // above cacheMax here.
        Game.Run(1);
        Assert.Equal(emitter.cacheMax, arrived.Count);
    }
}
