/*
 * Follows one truck over the weighbridge of a new game, with room in the pit and without. The test
 * sets the truck's load, waits for the weight to show, checks when gold is paid, and then checks
 * that the barrier goes down only once the pit has room.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class WeighbridgeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATruckIsWeighedPaidForOnceAndLetThroughWhenAPitHasRoom(bool pitIsFull)
    {
        using var driver = new Driver();
        driver.Run(1);
        (Weighbridge scale, TrashTruck truck) = (Driver.Find<Weighbridge>(), Driver.Find<TrashTruck>());
        WeighbridgeConfiguration parts = scale.FacilityGo!.Require<WeighbridgeConfiguration>();
        int award = GameDataHelp.Instance.GetWeighbridgeConfigById(scale.GetFacilityLevelConfig()!.attID)!.award[1];

        // The feeder of a new game is worn out, so nothing else earns gold or makes room.
        TrashPool pit = Driver.Find<TrashPool>(pit => pit.IsUnlock);
        // Filling the pit to its capacity leaves nowhere to tip, so the truck is held after
        // weighing.
        if (pitIsFull)
            pit.AddTrash(new TrashData(1, pit.Capacity));
        GameData.Instance.SetTrashTruckData(truck.TruckId, new TrashData(1, 1234));
        int gold = Gold();

        driver.RunUntil(() => parts.TextMesh.Text == "1234", 120);
        Assert.NotNull(scale.raySensor.HitCollider);
        Assert.Equal(gold, Gold());
        // Payment comes with an event inside the raising clip, not with the number on the display.
        // The extra 0.1 s lets that event pass.
        driver.Run(scale.AnimatorHelper.GetAnimLength(Weighbridge.UpClip, Weighbridge.UpEvent) + 0.1);
        Assert.Equal(gold + award, Gold());

        if (pitIsFull)
        {
            driver.Run(5);
            Assert.Equal("Waiting", parts.Animator.State!.Name);
            pit.TakeTrash(pit.Capacity / 2);
        }

        driver.RunUntil(() => parts.Animator.State!.Name == "Down", 10);
        Assert.False(scale.AnimatorHelper.GetAnimatorBool(Weighbridge.WaitingBool));
        // Still a single award, so neither the wait nor the lowering pays again.
        Assert.Equal(gold + award, Gold());

        static int Gold() => GameData.Instance.GetItemNum(ItemId.Gold);
    }
}
