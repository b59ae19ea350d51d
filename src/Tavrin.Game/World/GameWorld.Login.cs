namespace Tavrin.Game;

// What a start or a resume brings: the newcomer's gift, a new day, earnings for the time away.
public sealed partial class GameWorld
{
    private const int FirstGold = 6000;
    private const int FirstDiamonds = 5;
    private const string FirstLoginReason = "FirstLogin";

    /// <summary>The areas of the waste plant that the first login opens.</summary>
    public static IReadOnlyList<FactoryAreaType> FirstAreas { get; } =
        [FactoryAreaType.Stockpile, FactoryAreaType.PreSorting, FactoryAreaType.Residue];

    private static int UnixNow => GameTime.DateTimeToTimeStamp(GameTime.Now);

    /// <summary>Acts as if the game had just been resumed.</summary>
    public void TestAppPause() => OnPause(paused: false);

    protected override void OnPause(bool paused)
    {
        if (paused || !isInit)
            return;

        Data.SetLastLoginTime();
        CheckDaily();
        LoginCheck();
    }

    private void LoginCheck()
    {
        int lastOnline = Data.GetLastOnlineTime();
        Data.OfflineTime = lastOnline > 0 ? UnixNow - lastOnline : 0;
        offlineReward.Init();
        offlineReward.UpdateReward(Data.OfflineTime, isAppPause: false);
    }

    private static void OnFirstLogin()
    {
        Data.AddGold(FirstGold);
        Data.AddDiamond(FirstDiamonds, FirstLoginReason);
        foreach (FactoryAreaType area in FirstAreas)
            FactoryDataManager.Instance.Unlock(Factory.CalculateId(FactoryType.WasteRecycling, area));

        // The first feeder starts worn out, so that the player's first lesson can be its repair.
        int feeder = Factory.CalculateId(
            FactoryType.WasteRecycling, FactoryAreaType.Stockpile, FactoryFacilityType.Feeder);
        Data.SetCMPData(feeder, new ConveyorMachinePlaceholder.CMP_Data { id = feeder, passCount = int.MaxValue });
        Analytics.ta_app_install();
    }

    private static void CheckDaily()
    {
        if (Data.IsDailyLogin)
            OnDaily();
    }

    private static void OnDaily()
    {
        Data.ClearDailyTimes();
        Data.ResetIsSignDaily();
        Analytics.ta_app_start();
    }

    private static void OnSecondEvent() => Data.SetLastOnlineTime(UnixNow);
}
