namespace Tavrin.Game;

/// <summary>
/// Save timers for a scene that runs without <see cref="Managers"/>; the main scene has <see cref="DataSaveManager"/>.
/// There is no account service behind it, so its account operations do nothing.
/// </summary>
public sealed class GameDataManager : MonoSingleton<GameDataManager>
{
    public const int stateFlag = 1;

    private const string TokenError = "token error!";

    public bool isAutoSaveLocal;
    public float localSaveInterval;
    public bool isAutoSaveNet;
    public float netSaveInterval;

    /// <summary>Logs each save, as an error so that it stands out.</summary>
    public bool isDebug;

    private static readonly string? lastSaveTimeStamp = null;
    private static readonly string? archiveVersion = null;

    private readonly ControlType conType = ControlType.None;
    private float local_t;
    private float net_t;

    /// <summary>What is going on between the game and the account service.</summary>
    public enum ControlType
    {
        None = 0,
        LoggingIn = 1,
        Downloading = 2,
        Uploading = 3,
        Deleting = 4,
    }

    public static string? LastSaveTimeStamp => lastSaveTimeStamp;

    public static string? ArchiveVersion => archiveVersion;

    public ControlType ConType => conType;

    public void SaveNetData() { }

    public void RestoreNetData() { }

    public void DeleteNetData() { }

    public void Login() { }

    public void SetTokenInvalid() { }

    public void CheckTokenInvalid(string errMsg)
    {
        if (errMsg == TokenError)
            SetTokenInvalid();
    }

    protected override void Update()
    {
        CheckLocalSave(Time.Delta);
        CheckNetSave(Time.Delta);
    }

    private void CheckLocalSave(float dt)
    {
        if (!isAutoSaveLocal)
            return;

        if (local_t < localSaveInterval)
        {
            local_t += dt;
            return;
        }

        GameData.Instance.SaveGameData();
        local_t = 0;
        if (isDebug)
            Log.Error("Auto SaveGameData");
    }

    private void CheckNetSave(float dt)
    {
        if (isAutoSaveNet && CloudSave.Tick(ref net_t, netSaveInterval, dt) && isDebug)
            Log.Error("Auto SaveNetData");
    }
}
