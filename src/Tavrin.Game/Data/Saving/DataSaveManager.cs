namespace Tavrin.Game;

/// <summary>Saves the player's state at intervals while it changes, and a last time when the game ends.</summary>
public sealed class DataSaveManager : MonoManager<DataSaveManager>, IRun
{
    /// <summary>Seconds between local saves.</summary>
    public int interval = 10;

    public bool isAutoSaveNet;

    /// <summary>The least seconds between uploads.</summary>
    public float netSaveInterval = 60;

    private readonly SaveNotice notice = new();
    private float t;
    private float net_t;
    private bool saveAtStepEnd;

    /// <summary>Does nothing: reading <c>Instance</c> to get here has started the timers.</summary>
    public void Run()
    {
    }

    /// <summary>
    /// Does nothing: the settings' upload button calls it, and the cloud save already follows the game within
    /// <see cref="netSaveInterval"/> seconds.
    /// </summary>
    public void SaveNetData()
    {
    }

    public override void OnUpdate()
    {
        CheckLocalSave(Time.Delta);
        CheckNetSave(Time.Delta);
        notice.Update(Time.Delta);
    }

    public override void OnDestoy() => GameData.Instance.SaveGameData();

    /// <summary>Saves once after the rest of this step, however many changes it makes that must not wait for the timer.</summary>
    public void SaveAtStepEnd() => saveAtStepEnd = true;

    protected override void LateUpdate()
    {
        if (!saveAtStepEnd)
            return;

        saveAtStepEnd = false;
        GameData.Instance.SaveGameData();
    }

    private void CheckLocalSave(float dt)
    {
        t += dt;
        if (t < interval)
            return;

        t -= interval;
        GameData.Instance.SaveGameData();
    }

    private void CheckNetSave(float dt)
    {
        if (isAutoSaveNet)
            CloudSave.Tick(ref net_t, netSaveInterval, dt);
    }
}
