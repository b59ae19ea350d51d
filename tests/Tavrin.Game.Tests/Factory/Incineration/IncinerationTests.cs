/*
 * Checks the waste plant's incineration line, where a truck brings residue to the pit, the claw
 * grabs it, the burners turn whole batches into gold and a bank holds that gold until it is taken
 * out. Tests either set the whole plant to work or put residue straight into the pit or the
 * burners, then compare weights and gold. Boiler, Pay and Claw are read anew on each use, so they
 * follow upgrades.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class IncinerationTests : IDisposable
{
    private readonly Driver driver = new();

    public IncinerationTests() => driver.Develop(level: 1);

    private static BurnHelp Line => BurnHelp.Of(FactoryType.WasteRecycling)!;

    private static BurnerConfig Boiler =>
        GameDataHelp.Instance.GetBurnerConfigById(Line.Burners.GetFacilityLevelConfig()!.attID)!;

    // A batch's gold in the bank, which counts the income boost's size whether the boost runs or not.
    private static int Pay => (int)(Boiler.gainItems[1] * (1f + FactoryManager.Instance.GetAdMoneyUp()));

    private static BigZhuazhuaji Claw => Driver.Find<BigZhuazhuajiPoint>().zhuazhuaji!;

    private static bool IsAflame => Line.Burners.FacilityGo!.GetAllInChildren<ParticleEmitter>().All(fire => fire.Emitting);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ResidueIsTruckedGrabbedAndBurnt_AndTheBankPaysAfterARestart()
    {
        driver.SetToWork();
        driver.RunUntil(() => Line.GetAmount() > 0, 120);
        var space = Driver.Find<TransferTruckParkingSpace>(space => space.Id == TransferYard.SpaceIds[1]);
        // Waits until the truck is back in its own garage before the banked gold is noted and the
        // game restarted.
        driver.RunUntil(() => space.Truck!.Garage == space.Garage && space.Truck.HasVehicleArrived(), 60);
        int banked = Line.GetAmount();

        driver.Restart();
        driver.Step(2);
        Assert.Equal((banked, 0), (Line.GetAmount(), Line.TrashBurnPool.Current));
        int gold = GameData.Instance.gold;
        Line.OnTakeout();
        // The gold moves to the player once, and both the live amount and the saved one drop to
        // zero.
        Assert.Equal((gold + banked, 0, 0), (GameData.Instance.gold, Line.GetAmount(), GameData.Instance.GetBurnGold()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WholeBatchesBurnAndPay_AtTheBoostsRateWhetherItRunsOrNot(bool isBoosted)
    {
        FactoryManager.Instance.AddAdMoneyUpTime(isBoosted ? 600 : 0);
        Assert.False(IsAflame);
        Line.TrashBurnPool.AddTrashs(2 * Boiler.needMaterial + 5);
        driver.RunUntil(() => IsAflame, 10);
        Assert.True(Line.TrashBurnPool.IsEmpty());

        // Two batches burn one after the other, with 0.2 seconds to spare.
        driver.RunUntil(() => !IsAflame, 2 * Boiler.workTime + 0.2);
        // Two batches use up all but 5 of the material. Pay is cut to whole gold per batch and
        // only then doubled.
        Assert.Equal((5, 2 * Pay), (Line.Burners.currentMaterial, Line.GetAmount()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AGrabThatWouldFillTheBoilerIsLost(int spare, bool isKept)
    {
        // Advances the iterator by hand, which runs AddMaterial only up to its first pause, so no
        // game time passes.
        Line.Burners.AddMaterial(Boiler.load - 40).MoveNext();
        Line.Burners.AddMaterial(40 - spare).MoveNext();
        // The boiler has space for 40. A grab of 39 leaves 1 spare and is kept; a grab of 40 would
        // fill it exactly and is lost, so the amount stays at load - 40.
        Assert.Equal(Boiler.load - (isKept ? spare : 40), Line.Burners.currentMaterial);
    }

    [Fact]
    public void ANewClawWaitsForTheOldOnesGrab_AndNothingIsLost()
    {
        const int Weight = 1000;
        Line.TrashBurnPool.AddTrashs(Weight);
        driver.RunUntil(() => Claw.IsBusy, 10);
        BigZhuazhuaji old = Claw;
        for (int i = 0; i < 3; i++)
            FactoryDataManager.Instance.UpgradeFacility(Incinerators.ClawId);
        driver.Step(5);
        Assert.Same(old, Claw);

        driver.RunUntil(() => Line.TrashBurnPool.IsEmpty() && !Claw.IsBusy && !Line.Burners.CanBurning(), 90);
        Assert.NotSame(old, Claw);
        // Turns the gold back into batches and those into weight: batches burnt times their
        // material, plus what is left in the burners, must give the full 1000.
        Assert.Equal(Weight, Line.GetAmount() / Pay * Boiler.needMaterial + Line.Burners.currentMaterial);
    }
}
