namespace Tavrin.Game;

/// <summary>The upload rule that both save timers follow.</summary>
internal static class CloudSave
{
    /// <summary>Once the interval is over, uploads the latest local save, or else the next one to be made.</summary>
    /// <returns>Whether it uploaded.</returns>
    public static bool Tick(ref float waited, float interval, float dt)
    {
        if (waited < interval)
        {
            waited += dt;
            return false;
        }

        string text = GameData.Instance.GetNetGameData();
        if (text.Length == 0)
            return false;

        SDK.Instance.UploadGameData(text);
        waited = 0;
        return true;
    }
}
