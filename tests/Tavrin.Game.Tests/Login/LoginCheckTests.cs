/*
 * Plays a platform whose login fails twice and then succeeds, and checks that the launcher stays
 * on its retry box until the success. The scripted SDK answers only when the test calls Reply, so
 * the test decides when each attempt ends.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class LoginCheckTests
{
    [Fact]
    public void AFailedLoginHoldsTheLaunchUntilARetrySucceeds()
    {
        var sdk = new ScriptedSdk();
        using var driver = new Driver(GameContent.CreateSetup() with { Bridge = sdk }, firstScene: LauncherScene.Name);
        driver.ExpectError("Login failed! :offline");
        Loading view = Loading.instance;
        driver.RunUntil(() => sdk.Calls("login").Length == 1);

        // The box for the first failure comes up at once, the one for the second after half a
        // second.
        foreach (double pause in new[] { 0, 0.5 })
        {
            long failedAt = Time.Step;
            sdk.Reply("login", "onFailed", "offline");
            driver.RunUntil(() => view.msgNode.Active);
            Assert.Equal(pause, (Time.Step - failedAt) * Time.Delta, tolerance: 0.05);

            driver.Run(2);
            Assert.Equal(("Login Failed.", false, 1f), (view.stepInfo.Text, view.cancelBtnNode.Active, view.aniSlider.Value));
            Assert.Null(Scenes.Get(LauncherGame.MainSceneName));
            driver.Tap(Driver.FindControl("Retry"));
            Assert.Equal(("Reloading", false), (view.stepInfo.Text, view.msgNode.Active));
        }

        // The first attempt and two retries make three calls; the last is still open for the reply
        // below.
        Assert.Equal(3, sdk.Calls("login").Length);
        sdk.Reply("login", "onSuccess", ScriptedSdk.Account("u1"));
        driver.RunUntil(() => Scenes.Active.Name == LauncherGame.MainSceneName, 1);
    }
}
