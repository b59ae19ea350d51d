/*
 * Builds small physics scenes, runs the world's clock and asserts where bodies come to rest. Wall
 * spawns colliders that stop bodies, Piece a collider with a body on the same object. Heap makes a
 * walled bin and 120 pieces, Drop scatters them, waits and returns their places, and Redrop first
 * switches them off and on. Tests that compare two drops rely on fixed seeds: Heap reseeds before
 * shaping the hull and Scatter before placing pieces, so equal starts must give equal ends.
 */
namespace Tavrin.Engine.Tests;

public sealed class RigidBodyTests : WorldTest
{
    [Fact]
    public void AStackRestsOnWallsOnlyAndFallsWhenItsFootIsTaken()
    {
        // The centre is at -1 and the height is 2, so the floor's surface lies at y = -1 + 1 = 0.
        Wall(new(0, -1, 0), new(20, 2, 20));
        // This slab spans y 2 to 3, between the top piece and its rest. It leaves StopsBodies
        // unset, so the top must fall through it and not halt at 3.
        SceneObject.Spawn("Sensor").Add(new BoxCollider { Center = new(0, 2.5f, 0), Size = new(9, 1, 9) });
        RigidBody foot = Piece(new(0, 0.5f, 0), new BoxCollider { Size = new(3, 1, 3) });
        // The raised centre puts the object's position at the underside of the box, so the heights
        // asserted below are those of the surface it rests on: 1 on the foot, 0 on the floor.
        RigidBody top = Piece(new(0, 4, 0), new BoxCollider { Center = new(0, 0.5f, 0) });
        Run(5);
        Assert.Equal(1f, top.Transform.Position.Y, 0.06f);

        // Kinematic first, so that the foot hangs at exactly 9 once moved, while its disabled
        // collider no longer carries the top.
        foot.IsKinematic = true;
        foot.Object.Require<Collider>().Enabled = false;
        foot.Transform.Position = new(0, 9, 0);
        Run(3);
        Assert.Equal(0f, top.Transform.Position.Y, 0.06f);
        Assert.Equal(9f, foot.Transform.Position.Y);

        // The top has been at rest, and a velocity set from code must still move it.
        top.Velocity = new(0, 8, 0);
        Run(0.5);
        Assert.True(top.Transform.Position.Y > 2f);
    }

    [Fact]
    public void ABallRollingTooSlowlyToMatterStopsAndReadsAsStill()
    {
        Wall(new(0, -1, 0), new(40, 2, 40));
        RigidBody ball = Piece(new(0, 0.5f, 0), new SphereCollider());
        Run(2);
        ball.Velocity = new(0.2f, 0, 0);
        Run(4);
        Vector3 stopped = ball.Transform.Position;
        Run(1);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(stopped, ball.Transform.Position);
        // Without this, a ball that never moved at all would pass the two checks above.
        Assert.True(stopped.X > 0.1f, $"it never rolled: {stopped}");
    }

    [Fact]
    public void OverlappingBodiesPartNoFasterThanTheirLimit()
    {
        Transform left = Piece(new(0, 0, 0), new SphereCollider()).Transform;
        Transform right = Piece(new(0.2f, 0, 0), new SphereCollider()).Transform;
        Run(0.5);
        // The centres start 0.2 apart. At 0.65 a second for 0.5 s they may gain 0.325, so the
        // upper bound is 0.525 plus 0.05 of slack; the lower bound proves that they part at all.
        Assert.InRange(Vector3.Distance(left.Position, right.Position), 0.3f, 0.2f + 0.65f * 0.5f + 0.05f);
    }

    [Fact]
    public void AHeapSettlesInItsBinTheSameWayEveryTime()
    {
        Vector3[] first = Drop(Heap());
        Assert.All(first, place => Assert.True(Bounds.Around(new(0, 3, 0), new(7, 6, 7)).Contains(place), $"{place}"));

        World.Stop();
        World.Start(new WorldSetup { Catalog = Catalog, Clock = TestClock });
        // Positions are compared exactly, without a tolerance, so any change in the order of the
        // simulation's work can fail this.
        Assert.Equal(first, Drop(Heap()));
    }

    [Fact]
    public void PiecesSwitchedOffAndOnAgainFallAsNewWhateverTheLastHeapDid()
    {
        // As a pool hands them out again: off and on within one step, then dropped anew, once from a heap still
        // tumbling and once from one long asleep.
        RigidBody[] pieces = Heap();
        Scatter(pieces);
        Run(1);
        Vector3[] dropped = Redrop(pieces);
        Assert.All(dropped, place => Assert.True(Bounds.Around(new(0, 3, 0), new(7, 6, 7)).Contains(place), $"{place}"));

        Run(30);
        Assert.Equal(dropped, Redrop(pieces));
    }

    private static Vector3[] Redrop(RigidBody[] pieces)
    {
        foreach (RigidBody piece in pieces)
        {
            piece.Object.Active = false;
            piece.Object.Active = true;
        }

        return Drop(pieces);
    }

    /// <summary>A bin, and pieces in it yet to be dropped.</summary>
    private static RigidBody[] Heap()
    {
        Rng.Seed(1);
        Wall(new(0, -1, 0), new(12, 2, 12));
        foreach (int side in (int[])[-1, 1])
        {
            // The inner faces lie at 4.5 - 1 = 3.5 from the middle, which is the 7 by 7 area that
            // the tests check the resting places against.
            Wall(new(4.5f * side, 10, 0), new(2, 20, 12));
            Wall(new(0, 10, 4.5f * side), new(12, 20, 2));
        }

        // Forty turns of one vector of length 0.5 give points on a sphere of that radius. The hull
        // is shared by the 60 even-numbered pieces.
        var hull = new ConvexHull(Enumerable.Range(0, 40).Select(_ => Rng.Rotation.Rotate(new(0, 0, 0.5f))));
        return
        [
            .. Enumerable.Range(0, 120).Select(i => Piece(
                Vector3.Zero, i % 2 == 0 ? new HullCollider { Hull = hull } : new BoxCollider { Size = new(0.5f, 1f, 0.6f) })),
        ];
    }

    /// <summary>Scatters the pieces over the bin, lets them settle, and tells where they came to rest.</summary>
    private static Vector3[] Drop(RigidBody[] pieces)
    {
        Scatter(pieces);
        Run(8);
        // The average is tested, so a few pieces may still stir a little.
        Assert.True(pieces.Average(piece => piece.Velocity.Length()) < 0.05f);
        return [.. pieces.Select(piece => piece.Transform.Position)];
    }

    private static void Scatter(RigidBody[] pieces)
    {
        // Reseeding here makes the places independent of how many random numbers were drawn
        // before. The draws follow the array's order, so that must stay the same too.
        Rng.Seed(2);
        foreach (RigidBody piece in pieces)
        {
            piece.Transform.SetPositionAndRotation(new(Rng.Range(-2.5f, 2.5f), Rng.Range(4f, 8f), Rng.Range(-2.5f, 2.5f)), Rng.Rotation);
            // Overwrites whatever velocity the piece had from an earlier fall.
            piece.Velocity = new(0, -10f * Rng.Value, 0);
        }
    }

    private static void Wall(Vector3 center, Vector3 size) =>
        SceneObject.Spawn("Wall").Add(new BoxCollider { Center = center, Size = size, StopsBodies = true });

    private static RigidBody Piece(Vector3 position, Collider collider)
    {
        SceneObject.Spawn("Piece").Add(collider).Transform.Position = position;
        return collider.Object.Add(new RigidBody { MaxDepenetrationSpeed = 0.65f });
    }
}
