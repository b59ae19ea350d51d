/*
 * Launches a game for each test and gives derived classes its data, its home panel and helpers for
 * layers, camera and the trip to town.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>A fresh game that stands at its home screen.</summary>
public abstract class HomeTest : IDisposable
{
    private protected readonly Driver driver = new();

    protected HomeTest()
    {
        driver.FinishLaunch();
        driver.Run(0.5);
    }

    protected static GameData Data => GameData.Instance;

    protected static HomePanel Home => Driver.Find<HomePanel>();

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The layer that a panel has been asked for on, if it has.</summary>
    protected static int? LayerOf(string panel) =>
        UIManager.Instance.ShowingList.FirstOrDefault(entry => entry.uiName == panel)?.layer;

    protected static void AssertLooksAt(Vector3 point)
    {
        // The camera itself supplies the expected value: it is sent to the point and read again,
        // so whatever LookAt does to a target applies to both sides. Afterwards the camera stays
        // at the point.
        Vector3 actual = CameraController.Instance.GetCurrentLookAtPos();
        CameraController.Instance.LookAt(point);
        Assert.Equal(CameraController.Instance.GetCurrentLookAtPos(), actual);
    }

    protected void GoToTownAndBack()
    {
        driver.Tap("EnterCommunity");
        driver.Run(0.5);
        // Proves that the home panel really closed, so that the return opens it anew.
        Assert.Null(LayerOf(nameof(HomePanel)));
        CommunityManager.Instance.Exit();
        driver.Run(1);
    }
}
