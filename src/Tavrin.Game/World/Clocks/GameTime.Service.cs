using System.Globalization;

namespace Tavrin.Game;

// Asking the time service, which only a server given to the game can answer.
public sealed partial class GameTime
{
    private const string TimePath = "/server/time";
    private const float TimeoutSeconds = 5f;

    // The save keeps Unix seconds in 32 bits.
    private const long LatestTimestamp = int.MaxValue * TimeSpan.MillisecondsPerSecond;

    /// <inheritdoc cref="ServerSettings.Url"/>
    public string m_url = ServerSettings.Url;

    public static bool requesting { get; private set; }

    // Without a server the device's clock is all there is, and a request would only ask the process itself.
    private bool AsksNobody => m_localTime || !ServerSettings.IsGiven;

    private IEnumerator GetNetTime()
    {
        if (requesting)
            yield break;

        requesting = true;
        HttpCall call = Http.Get(m_url + TimePath, TimeoutSeconds);
        try
        {
            yield return call;
        }
        finally
        {
            requesting = false;
        }

        if (call.Error is null)
            Adopt(call.Body);
        else
            Log.Error($"{call.Error}\n{call.Body}");
    }

    private void Adopt(string body)
    {
        if (!long.TryParse(body, CultureInfo.InvariantCulture, out long timestamp)
            || timestamp is < 0 or > LatestTimestamp)
        {
            Log.Error($"The time service's answer is not a time: {body}");
            return;
        }

        // An answer far from the device may still be right if the device is wrong; the save's last time decides.
        if (Math.Abs(timestamp - DeviceNow) > TrustedGap)
        {
            m_pending = (timestamp, Clock.Monotonic);
            Log.Info($"The time service says {GetUtcDateTime(timestamp):u}, far from the device's clock.");
            return;
        }

        Accept(timestamp);
        if (!m_debug)
            return;

        Log.Error(body);
        Log.Error(Now.ToString(CultureInfo.InvariantCulture));
    }
}
