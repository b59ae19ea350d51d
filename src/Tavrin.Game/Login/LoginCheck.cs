namespace Tavrin.Game;

/// <summary>Logs in to the platform, offering another try after every failure.</summary>
public sealed class LoginCheck : Launcher.Task
{
    // Lets the player see that the retry did something before the same box comes back.
    private const float RetryPause = 0.5f;

    public override IEnumerator Execute()
    {
        Loading.SetStepInfo("Loading...");
        for (bool retried = false; ; retried = true)
        {
            bool loggedIn = false;
            yield return SDK.Instance.Login(result => loggedIn = result);
            if (loggedIn)
                yield break;

            if (retried)
                yield return Wait.Seconds(RetryPause);
            Loading.SetStepInfo("Login Failed.");
            yield return Loading.MsgTip("Login failed，please check your network and try again！", "Retry");
            Loading.SetStepInfo("Reloading");
        }
    }
}
