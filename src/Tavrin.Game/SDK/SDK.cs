using System.Text;

namespace Tavrin.Game;

/// <summary>Login, cloud save and the rating prompt, and the report of every error in the log.</summary>
public sealed class SDK : MonoSingleton<SDK>
{
    private const string LoginType = "test";

    private readonly StringBuilder stringBuilder = new();

    /// <summary>Logs in anew. The callback hears the result before the routine ends.</summary>
    public IEnumerator Login(Action<bool>? callback)
    {
        bool waiting = true;
        OskellSDK.instance!.Login(succeeded =>
        {
            waiting = false;
            callback?.Invoke(succeeded);
            Analytics.login(LoginType, succeeded ? "1" : "0");
            Log.Info($"登录：{succeeded}");
        });

        while (waiting)
            yield return null;
    }

    public void UploadGameData(string data) => OskellSDK.instance?.UploadGameData(data);

    /// <summary>The user id; empty before the first login.</summary>
    public string GetUUID() => OskellSDK.instance?.serverUserId ?? "";

    public void StarEvaluation() => OskellSDK.instance?.StarEvaluation(false);

    public void AdDebug() => OskellSDK.instance?.ShowMediationDebugger();

    protected override void OnStarted()
    {
        if (Instance == this)
            Log.Logged += Report;
    }

    // The log calls this on the main thread, and not for what is logged in the course of it.
    private void Report(LogEntry entry)
    {
        if (!entry.IsFault)
            return;

        stringBuilder.Clear().Append(entry.Message).Append('\n').Append(entry.StackTrace);
        Analytics.error(GetUUID(), stringBuilder.ToString());
    }
}
