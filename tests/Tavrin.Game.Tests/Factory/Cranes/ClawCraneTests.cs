/*
 * Runs the claw crane of the real plant, from trash in a pit to material in that pit's machine.
 * Driver moves the game on until an expected state appears, and each wait has a time limit. The
 * first pit's machine is worn out at the start, so a test that needs that pit served calls
 * RepairFirstFeeder beforehand.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class ClawCraneTests : IDisposable
{
    private const int Household = 1;

    private readonly Driver driver = new();

    public ClawCraneTests() => driver.Run(1);

    private static ZhuazhuajiPoint Point => Driver.Find<ZhuazhuajiPoint>();

    /// <summary>
    /// Read from the current configuration at each use, so it follows an upgrade.
    /// </summary>
    private static int Load => Point.GetZhuazhuajiConfig()!.load;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheClawDipsIntoEachPitAndDropsOverItsMachineAndTheFirstPitComesLast()
    {
        List<TrashPool> pits = Point.trashPools;
        pits.ForEach(pit => FactoryDataManager.Instance.Unlock(pit.Id));
        RepairFirstFeeder();
        // A little over one load, so each pit needs two grabs: a full one and one for the
        // remaining 7.
        pits.ForEach(pit => pit.AddTrash(new TrashData(Household, Load + 7)));

        // Only what is in view is posed.
        Transform claw = Point.zhuazhuaji!.trashNode;
        claw.GetInParent<Animator>()!.Reach = float.PositiveInfinity;
        // Each pit is emptied before the crane moves on, and the first pit is served after the
        // others.
        foreach (TrashPool pit in new[] { pits[1], pits[1], pits[2], pits[2], pits[0], pits[0] })
        {
            int before = pit.Current;
            driver.RunUntil(() => claw.Children.Count > 0, 15);
            int taken = before - pit.Current;
            Assert.Equal(Math.Min(before, Load), taken);
            Assert.InRange(Vector3.Distance(claw.Position, pit.ZhuaPoint), 0f, 1.5f);

            ConveyorMachinePlaceholder machine = pit.NextMachine;
            // Waits for the claw to come up to the machine along Z while it still holds its load,
            // so the intake can be read before the drop.
            driver.RunUntil(() => claw.Position.Z > machine.Transform.Position.Z - 0.3f, 5);
            Assert.Equal(machine.Transform.Position.X, claw.Position.X, tolerance: 0.3f);
            int held = Intake(machine);
            driver.RunUntil(() => claw.Children.Count == 0, 2);
            // The claw is empty before the machine has surely counted the load, so two more steps
            // run first.
            driver.Step(2);
            Assert.Equal(held + taken, Intake(machine));
        }

        driver.RunUntil(() => !Point.zhuazhuaji.IsBusy, 5);

        // Material used up in finished passes has left CurrentMaterial and is added back: with 10
        // needed, 2 passes and 4 left, 24 were taken in.
        static int Intake(ConveyorMachinePlaceholder machine) =>
            machine.CurrentMaterial + machine.PassCount * machine.MaterialNeeded;
    }

    [Fact]
    public void AWornOutMachinesPitIsLeftAlone()
    {
        TrashPool pit = Point.trashPools[0];
        Assert.True(pit.NextMachine.IsEndurance);
        pit.AddTrash(new TrashData(Household, Load));
        driver.Run(5);
        // The same load leaves within five seconds once the machine is repaired, so wear is what
        // held it back.
        Assert.Equal(Load, pit.Current);

        RepairFirstFeeder();
        driver.RunUntil(pit.IsEmpty, 5);
    }

    [Fact]
    public void AnUpgradeWaitsForTheGrabButNotForThePitToEmpty()
    {
        TrashPool pit = Point.trashPools[0];
        RepairFirstFeeder();
        // A full pit leaves trash behind after the grab, which shows that the swap does not wait
        // for an empty pit.
        pit.AddTrash(new TrashData(Household, pit.Capacity));
        (Zhuazhuaji first, string look) = (Point.zhuazhuaji!, Point.GetZhuazhuajiConfig()!.res);
        driver.RunUntil(() => first.trashNode.Children.Count > 0, 10);
        // Levels can share a look, so upgrades go on until the configured one differs.
        while (Point.GetZhuazhuajiConfig()!.res == look)
            FactoryDataManager.Instance.UpgradeFacility(Point.Id);

        // The old crane stays while it carries its load, and is replaced only after dropping it.
        driver.Run(1);
        Assert.Same(first, Point.zhuazhuaji);
        driver.RunUntil(() => Point.zhuazhuaji != first, 5);
        Assert.Empty(first.trashNode.Children);

        int before = pit.Current;
        driver.RunUntil(() => pit.Current < before, 10);
        Assert.Equal(before - Load, pit.Current);
    }

    [Fact]
    public void AGrabOfAKindWithoutARowIsLoggedAndDropped()
    {
        const int Unknown = 999;
        driver.ExpectError($"TrashConfig error: {Unknown}");
        TrashPool pit = Point.trashPools[0];
        RepairFirstFeeder();
        pit.AddTrash(new TrashData(Household, Load));
        pit.AddTrash(new TrashData(Unknown, Load));
        // Both kinds must leave the pit, so the unknown one may not stall the crane.
        driver.RunUntil(pit.IsEmpty, 20);
    }

    /// <summary>It is worn out in a new game.</summary>
    private void RepairFirstFeeder()
    {
        ConveyorMachinePlaceholder feeder = Point.trashPools[0].NextMachine;
        // The repair takes time, so the wait lasts until the machine no longer counts as worn out.
        feeder.OnRepair();
        driver.RunUntil(() => !feeder.IsEndurance, 20);
    }
}
