/*
 * Checks the speed and money bonuses that FactoryManager works out from the player's level,
 * workers and timed boosts, and how the waste factory takes in trash. The tests change GameData or
 * call Plant and then read the result. Time runs only where a boost has to wear off.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class FactoryManagerTests : IDisposable
{
    private readonly Driver driver = new();

    public FactoryManagerTests() => driver.Run(0.1);

    private static FactoryManager Plant => FactoryManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void LevelsAndWorkersCountAtOnceAndAWorkerOnlyInTheirArea()
    {
        WorkerResConfig worker = GameDataHelp.Instance.GetWorkerResConfigById(1)!;
        GameLevelConfig level = GameDataHelp.Instance.GetGameLevelConfigById(5)!;

        GameData.Instance.level = level.id;
        Assert.Equal(level.conveyorSpeed[0], Plant.GetBeltSpeed(FactoryType.WasteRecycling));
        GameData.Instance.UnlockWorker(worker.id, 0);
        GameData.Instance.SetWorkerLevel(worker.id, 3);

        // Worker levels are counted from one and the list from zero, so level 3 is levels[2]. Its
        // buff is added to the bonus of the game level.
        Assert.Equal(level.generateSpeed[0] + worker.levels[2].generateBuff, Plant.GetAreaSpeed(worker.workerArea + 600));
        Assert.Equal(worker.levels[2].generateMoneyUp, Plant.GetMoneyUP(worker.workerArea));
        // Parking is not this worker's area, so the game level's bonus stands alone.
        Assert.Equal(level.generateSpeed[0], Plant.GetAreaSpeed(FactoryType.WasteRecycling, FactoryAreaType.Parking));
    }

    [Fact]
    public void ABoostAddsUpRunsOnWhileThePlayerIsAwayAndEnds()
    {
        static float Bonus() => Plant.GetAreaSpeed(FactoryType.WasteRecycling, FactoryAreaType.Parking);
        static int Hurrying() => Scenes.FindAll<FactoryArea>().Count(area => area.speedupEffect!.Object.Active);
        float plain = Bonus();

        Plant.AddAdAreaSpeedTime(20);
        Plant.AddAdAreaSpeedTime(20);
        // Two calls add up their time to 40 seconds, but the bonus itself is added only once.
        Assert.Equal((40, plain + Plant.adAreaSpeedBuff.add), (Plant.GetAdAreaSpeedTime(), Bonus()));
        driver.Restart(TimeSpan.FromSeconds(30));
        driver.Run(0.1);
        // 40 - 30 seconds away leaves 10, less the 0.1 just run.
        Assert.InRange(Plant.GetAdAreaSpeedTime(), 9, 10);
        Assert.True(Bonus() > plain && Hurrying() > 0);

        // Outlasts the 10 seconds left. A new boost then begins at its full 5, with nothing taken
        // off for the overrun.
        driver.Run(12);
        Assert.Equal((plain, 0), (Bonus(), Hurrying()));
        Plant.AddAdAreaSpeedTime(5);
        Assert.Equal(5, Plant.GetAdAreaSpeedTime());
    }

    [Fact]
    public void ABatchGoesWholeIntoAPitOrNotAtAll()
    {
        WasteRecyclingFactory waste = Plant.GetFactory<WasteRecyclingFactory>()!;
        int room = waste.GetTrashPoolByIdx(0).GetRemaingSpace();

        // One unit too many is refused whole: had part of it gone in, the exact fit on the next
        // line would fail.
        Assert.False(waste.TryPutTrashToPool(1, room + 1));
        Assert.True(waste.TryPutTrashToPool(1, room));
        Assert.Equal(0, waste.GetTrashPoolByIdx(0).GetRemaingSpace());
    }
}
