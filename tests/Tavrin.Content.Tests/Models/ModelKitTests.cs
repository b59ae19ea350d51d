/*
 * Checks the building blocks of the models, then every model in the gallery. Solids are judged by
 * the volume their triangles enclose, moving parts by where they stand after a given time. MeshOf
 * and VolumeOf give the tests the built mesh and its signed volume, and Advance moves the world on
 * by whole seconds.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content.Tests;

public sealed class ModelKitTests : WorldTest
{
    private static readonly Color Paint = Palette.Plant;

    [Fact]
    public void SolidsAreClosedAndFaceOutwardsEvenInAMirror()
    {
        (Model Model, float Volume)[] cases =
        [
            (Box(1f, 2f, 3f, Paint), 6f),
            (Cylinder(1f, 2f, Paint), MathF.Tau),
            (Wedge(2f, 1f, 3f, Paint), 3f),
            (Slab(1f, Paint, (0f, 0f), (0f, 2f), (1f, 2f), (1f, 1f), (2f, 1f), (2f, 0f)).Bevel(0.05f), 3f),
            (Pipe(1f, Paint, (0f, 0f, 0f), (0f, 5f, 0f), (5f, 5f, 0f), (5f, 5f, 5f)), 15f * MathF.PI),
        ];
        // The expected volumes are those of the ideal shapes: the L-shaped slab has an area of 3
        // and a depth of 1. Flat facets and bevels cut a little away, hence the wider margin
        // below.
        foreach ((Model model, float volume) in cases)
        {
            // The model is moved off the origin because only a closed surface keeps its sum there;
            // a missing face would shift it. Faces turned inwards by the flip would make it
            // negative.
            Assert.InRange(VolumeOf(model.At(3f, 4f, 5f)) / volume, 0.94f, 1.001f);
            Assert.InRange(VolumeOf(model.At(3f, 4f, 5f).Flip()) / volume, 0.94f, 1.001f);
        }
    }

    [Fact]
    public void EqualDescriptionsShareOneMesh()
    {
        Assert.Same(MeshOf(Machines.Baler(Tier.Three)), MeshOf(Machines.Baler(Tier.Three)));
        Assert.NotSame(MeshOf(Machines.Baler(Tier.Three)), MeshOf(Machines.Baler(Tier.Three.In(Palette.Paper))));
    }

    [Fact]
    public void APartMovesWhileItsBoolIsSetAndItsMirrorImageMovesOpposite()
    {
        SceneObject machine = Marker("Ram").At(x: 2f).Slides(Axis.X, 1f, seconds: 2f, when: Working).Mirror().Build("")
            .Clone();
        // Evaluated anew at each comparison, and rounded so that tiny errors do not count.
        IEnumerable<float> Places() => machine.Transform.Children.Select(ram => MathF.Round(ram.Position.X, 2));

        Advance(1);
        Assert.Equal([2f, -2f], Places());
        machine.Require<Animator>().SetBool(Working, true);
        Advance(1);
        // Halfway through its 2 seconds the ram is its full 1 unit out, from 2 to 3, and the
        // mirrored one from -2 to -3.
        Assert.Equal([3f, -3f], Places());
        machine.Require<Animator>().SetBool(Working, false);
        Advance(2);
        Assert.Equal([2f, -2f], Places());
    }

    [Fact]
    public void AClonedTruckRollsItsOwnWheelsAndTipsItsBedUpwards()
    {
        SceneObject truck = Vehicles.TrashTruck(Tier.One).Build("Truck").Clone();
        Transform wheel = truck.Require<WheelRoller>().Wheels[0];
        Transform bed = truck.Transform.Find(Vehicles.Bed)!;
        MeshRenderer load = bed.Find(Vehicles.Load)!.Object.Require<MeshRenderer>();
        float level = load.WorldBounds.Center.Y;

        // The hub's height is the wheel's radius, so this is a quarter of its circumference: 0.79
        // for a radius of 0.5. The wheel's top must then point forwards.
        truck.Transform.Position = Axis.Z * wheel.Position.Y * MathF.PI / 2f;
        bed.LocalRotation = Rotations.About(Axis.X, -40f);
        World.Step();

        Assert.InRange(MathX.Angle(wheel.Up, Axis.Z), 0f, 5f);
        Assert.True(load.WorldBounds.Center.Y > level + 0.5f);
    }

    [Fact]
    public void EveryModelIsSoundAndThrifty()
    {
        const int MostTriangles = 2500;
        Assert.All(ModelGallery.All(), entry =>
        {
            Assert.True(entry.Model.Triangles is > 0 and <= MostTriangles, $"{entry.Name}: {entry.Model.Triangles}");
            var corners = entry.Model.Build(entry.Name).GetAllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Vertices);
            // One infinite or undefined coordinate makes the length so too.
            Assert.True(corners.All(corner => float.IsFinite(corner.Position.Length()) && corner.Normal != default),
                entry.Name);
        });
    }

    private static void Advance(int seconds)
    {
        for (long step = 0; step < Time.StepsIn(seconds); step++)
            World.Step();
    }

    private static Mesh MeshOf(Model model) => model.Build("").Require<MeshRenderer>().Mesh!;

    private static float VolumeOf(Model model)
    {
        Mesh mesh = MeshOf(model);
        // Each triangle forms a tetrahedron with the origin, positive if it faces away. Corners
        // one unit out on X, Y and Z add 1/6.
        return mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
    }
}
