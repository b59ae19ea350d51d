/*
 * Builds the body of each machine in both plans at every tier, and checks that it fills its cell
 * without outgrowing it, rests when idle and moves once its working flag is set.
 */
namespace Tavrin.Content.Tests;

public sealed class MachineBodiesTests : WorldTest
{
    [Fact]
    public void AFactoryMachineFitsItsCellAndMovesOnlyAtWork()
    {
        const float Reach = MachineCell.Mouth + MachineCell.BeltLength - 0.5f;
        var bodies =
            from plan in WorksPlan.Both
            from cell in plan.Line.Cells
            from tier in Tier.All
            select (cell.Kind, tier.Number, Model: MachineBodies.For(cell.Id, tier.Number));
        Assert.All(bodies, body =>
        {
            // The farthest reach from the origin on either side: bounds from -2 to 1.5 give 2.
            Vector3 extent = Vector3.Max(body.Model.Bounds.Max, -body.Model.Bounds.Min);
            Assert.InRange(MathF.Max(extent.X, extent.Z), MachineCell.Mouth, Reach);

            SceneObject machine = body.Model.Build("Body").Clone();
            // Idleness is checked first, as the flag stays set afterwards.
            Assert.Equal(0, MovingParts(machine));
            machine.Require<Animator>().SetBool(Shapes.Working, true);
            Assert.NotEqual(0, MovingParts(machine));
        });
    }

    /// <summary>Counts what shifts or turns; a beacon only swells, so it is left out.</summary>
    private static int MovingParts(SceneObject machine)
    {
        // Compares the direct children's poses before and after 0.3 seconds; movement deeper down
        // is not seen.
        var before = Poses();
        for (long step = 0; step < Time.StepsIn(0.3f); step++)
            World.Step();

        return before.Zip(Poses()).Count(pair => pair.First != pair.Second);

        (Vector3, Quaternion)[] Poses() =>
            [.. machine.Transform.Children.Select(part => (part.LocalPosition, part.LocalRotation))];
    }
}
