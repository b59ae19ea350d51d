/*
 * Checks rays, sphere casts and sphere checks against boxes, spheres and hulls, and how they keep
 * up with changes. No test takes a step between a change and the next cast, so each cast must see
 * the colliders as they are at that moment. At spawns a collider on its own object and moves it
 * into place. One test compares a ray that keeps its results with fresh casts, another measures
 * what many casts allocate.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tavrin.Engine.Tests;

public sealed class CastTests(ITestOutputHelper output) : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void AStandingRaySeesWhatAFreshCastSeesWhateverChanges()
    {
        // The fixed seed gives the same rounds in each run, so a failure can be repeated.
        var random = new Random(1);
        BoxCollider[] boxes = [.. Enumerable.Range(0, 4).Select(_ => At(Anywhere(), new BoxCollider()))];
        // The collider is there because At needs one; disabled, it cannot be hit by the ray that
        // starts in it.
        Transform eye = At(Vector3.Zero, new SphereCollider { Enabled = false }).Transform;
        var standing = new StandingRay(boxes.Length);
        var fresh = new RayHit[boxes.Length];
        LayerMask mask = LayerMask.Of(LayerMask.DefaultLayer);
        int seen = 0;
        for (int round = 0; round < 5000; round++)
        {
            BoxCollider box = boxes[random.Next(boxes.Length)];
            // One change is picked a round, so a standing ray that misses a single kind of change
            // is found out. The values cross the limits that matter: in and out of the mask, small
            // and very long, and a scale of zero.
            Action[] changes =
            [
                () => box.Transform.Position = Anywhere(),
                () => box.Transform.Position += Vector3.UnitX * (random.NextSingle() - 0.5f),
                () => box.Enabled = !box.Enabled,
                () => box.Object.Layer = random.Next(2),
                () => box.Size = new(random.Next(2) == 0 ? 2f : 80f, 1f, 1f),
                () => box.Transform.LocalScale = new Vector3(random.Next(3)),
                () => eye.Rotation = Rotations.Yaw(random.Next(360)),
            ];
            changes[random.Next(changes.Length)]();

            RayHit[] kept = standing.Cast(eye, 5f, mask).ToArray();
            int count = Physics.RaycastAll(new Ray(eye.Position, eye.Forward), fresh, 5f, mask);
            // Equal hits in equal order; the buffer has room for all four boxes, so none is cut
            // off.
            Assert.Equal(fresh[..count], kept);
            seen += count;
        }

        // Guards against a run in which both casts agree because they hit next to nothing.
        Assert.True(seen > 100);

        Vector3 Anywhere() => new(random.NextSingle() * 12f - 6f, 0f, random.NextSingle() * 12f - 6f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("hull")]
    public void EveryShapeIsMetAtItsSurfaceButNotFromInsideNorAtScaleZero(string kind)
    {
        Collider collider = At(new(0, 0, 5), kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => (Collider)new HullCollider
            {
                // The three bits of i give the corners of a unit cube, here moved to lie around
                // the origin.
                Hull = new(Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))),
            },
        });
        // Each shape is now 2 across with its centre at z = 5, so its near surface is at z = 4.
        collider.Transform.LocalScale = new Vector3(2f);
        collider.Transform.Rotation = Rotations.Yaw(90f);

        Assert.True(Physics.Raycast(Ahead, out RayHit hit, float.PositiveInfinity, LayerMask.All));
        Assert.Equal(4f, hit.Distance, 0.01f);
        Assert.Equal(-1f, hit.Normal.Z, 0.01f);
        Assert.False(Physics.Raycast(Ahead, out _, 3.9f, LayerMask.All));
        Assert.False(Physics.Raycast(Ahead, out _, 9f, LayerMask.Of(8)));
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out hit, 9f, LayerMask.All));
        // The distance is how far the sphere's centre travels: 4 less the radius of 0.5.
        Assert.Equal(3.5f, hit.Distance, 0.01f);
        // The shape reaches 1 to the side and the sphere 0.5, so they meet at an offset of 1.4 but
        // not at 1.6.
        Assert.True(Physics.SphereCast(new Ray(new(1.4f, 0, 0), Vector3.UnitZ), 0.5f, out _, 9f, LayerMask.All));
        Assert.False(Physics.SphereCast(new Ray(new(1.6f, 0, 0), Vector3.UnitZ), 0.5f, out _, 9f, LayerMask.All));
        Assert.True(Physics.CheckSphere(Vector3.Zero, 4.1f, LayerMask.All));
        Assert.False(Physics.CheckSphere(Vector3.Zero, 3.9f, LayerMask.All));

        // Inside the shape, which spans z 4 to 6. The far side must not count as a hit either.
        var inside = new Ray(new(0, 0, 4.5f), Vector3.UnitZ);
        Assert.Equal(inside.Origin, collider.ClosestPoint(inside.Origin));
        Assert.False(Physics.Raycast(inside, out _, 9f, LayerMask.All));
        Assert.False(Physics.SphereCast(inside, 0.5f, out _, 9f, LayerMask.All));
        collider.Transform.LocalScale = Vector3.Zero;
        Assert.False(Physics.Raycast(Ahead, out _, 9f, LayerMask.All));
    }

    [Fact]
    public void CastsKeepTheNearestHitsAndSeeChangesAtOnce()
    {
        BoxCollider far = At(new(0, 0, 9), new BoxCollider());
        BoxCollider near = At(new(0, 0, 3), new BoxCollider { Size = new(200, 1, 1) });
        BoxCollider middle = far.Object.Clone().Require<BoxCollider>();
        // The copy stands at z = 9 like far, and its centre puts it at z = 6, between the other
        // two.
        middle.Center = new(0, 0, -3);
        var hits = new RayHit[2];
        // There is room for two of the three hits, so the farthest has to give way, whatever the
        // order of creation.
        Assert.Equal([near, middle], Seen());

        near.Enabled = false;
        Assert.Equal([middle, far], Seen());

        Transform carrier = SceneObject.Spawn("Carrier").Transform;
        middle.Transform.SetParent(carrier);
        // The carrier stands at the origin, so taking a parent changes nothing yet.
        Assert.Equal([middle, far], Seen());
        carrier.Position = new(-40, 0, 0);
        Assert.Equal([far], Seen());
        // The centre makes up for the carrier's -40 in X and ends at z = 9.5, half a unit behind
        // far.
        middle.Center = new(40, 0, 0.5f);
        Assert.Equal([far, middle], Seen());

        // Takes as many hits as the cast reports, since the array may still hold older ones behind
        // them.
        Collider[] Seen() => [.. hits.Take(Physics.RaycastAll(Ahead, hits, 20f, LayerMask.All)).Select(hit => hit.Collider)];
    }

    [Fact]
    public void APlantFullOfSensorsAllocatesNothing()
    {
        Transform[] boxes = [.. Enumerable.Range(0, 400).Select(_ => At(default, new BoxCollider()).Transform)];
        var hits = new RayHit[5];
        const int lap = 600;
        (long seen, long ticks) = (0, 0);
        // Lets lazy set-up, compilation and growing buffers come to rest, so that the measured lap
        // shows the steady state.
        for (int i = 0; i < 10; i++)
            Lap();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Lap();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the rays do hit, more than 50 of 150 a step; casts that find nothing
        // would prove little.
        Assert.True(seen > 50 * lap);
        output.WriteLine($"{ticks * 1000.0 / Stopwatch.Frequency / lap:F4} ms a step");

        void Lap()
        {
            (seen, ticks) = (0, 0);
            for (int step = 0; step < lap; step++)
            {
                // Ten columns of 40 boxes, two units apart, creep forward by 1/30 a step, so each
                // step has to deal with 400 moved colliders.
                for (int i = 0; i < boxes.Length; i++)
                    boxes[i].Position = new(i % 10 * 6, 0, i / 10 * 2 + step / 30f);

                // The time covers the casts and not the moves above; it is written out but not
                // checked.
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < 150; i++)
                    seen += Physics.RaycastAll(new Ray(new(i % 10 * 6, 0, i / 10 * 5.3f), Vector3.UnitZ), hits, 1f, LayerMask.All);
                ticks += Stopwatch.GetTimestamp() - start;
            }
        }
    }

    private static T At<T>(Vector3 position, T collider)
        where T : Collider
    {
        SceneObject.Spawn("Thing").Add(collider).Transform.Position = position;
        return collider;
    }
}
