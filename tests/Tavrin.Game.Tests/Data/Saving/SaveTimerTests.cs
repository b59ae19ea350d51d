/*
 * Checks when changed data is saved locally and when it is sent on, under either of two timers.
 * StartTimer sets up the chosen timer, Run lets time pass, and the tests read Data.isDirty for the
 * local save and AwaitsUpload for the cloud text. The last test restarts on one store to see that
 * teardown saves too.
 */
namespace Tavrin.Game.Tests;

public sealed class SaveTimerTests : SaveTest
{
    // Taking the cloud text is what empties the cache.
    private static bool AwaitsUpload => Data.cahce.Count > 0;

    [Theory]
    [InlineData(typeof(DataSaveManager))]
    [InlineData(typeof(GameDataManager))]
    public void ChangesAreSavedEveryTenSecondsAndUploadedAfterAMinute(Type timer)
    {
        StartTimer(timer, uploads: true);
        Data.SetDirty();
        Run(9.5);
        Assert.True(Data.isDirty);
        Run(1);
        Assert.False(Data.isDirty);

        // 9.5 + 1 + 49 makes 59.5 seconds, just inside the minute; the second after it makes 60.5.
        Run(49);
        Assert.True(AwaitsUpload);
        Run(1);
        Assert.False(AwaitsUpload);

        // The minute begins again...
        Data.SetDirty();
        // 60.5 + 58 makes 118.5 seconds, short of the second upload at about 120.
        Run(58);
        Assert.True(AwaitsUpload);

        // ...and one that passes with nothing to send leaves the next save to go at once.
        Run(73);
        // It is now 191.5 seconds in, so the minute that ended at about 180 had no new save to
        // send.
        Data.SetDirty();
        Run(11);
        Assert.False(Data.isDirty || AwaitsUpload);
    }

    [Theory]
    [InlineData(typeof(DataSaveManager))]
    [InlineData(typeof(GameDataManager))]
    public void NothingIsUploadedUnlessAskedFor(Type timer)
    {
        StartTimer(timer, uploads: false);
        Data.SetDirty();
        // Longer than both intervals, so a text still in the cache was held back and is not merely
        // early.
        Run(70);
        Assert.True(AwaitsUpload);
    }

    [Fact]
    public void TheLastChangeIsSavedAtTeardown()
    {
        var store = new MemoryPrefsStore();
        Restart(store);
        StartTimer(typeof(DataSaveManager), uploads: false);
        Step();
        // No step follows this change, so only the stop inside Restart can save it.
        Data.AddGold(123);

        Restart(store);

        Assert.Equal(123, Data.gold);
    }

    private static void StartTimer(Type timer, bool uploads)
    {
        // DataSaveManager needs something to drive Managers, hence the loop. Its intervals are not
        // set here, so the tests rely on its own being ten seconds and a minute.
        if (timer == typeof(DataSaveManager))
        {
            DataSaveManager.Instance.isAutoSaveNet = uploads;
            SceneObject.Spawn("Managers").Add<ManagerLoop>();
            return;
        }

        GameDataManager component = GameDataManager.Instance;
        (component.isAutoSaveLocal, component.localSaveInterval) = (true, 10);
        (component.isAutoSaveNet, component.netSaveInterval) = (uploads, 60);
    }

    /// <summary>Drives the managers as <see cref="Main"/> does, without starting the game.</summary>
    private sealed class ManagerLoop : Component
    {
        protected override void OnStarted() => Managers.Instance.Init();

        protected override void Update() => Managers.Instance.Update();

        protected override void OnDestroyed() => Managers.Instance.Destory();
    }
}
