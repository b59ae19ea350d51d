using System.Globalization;

namespace Tavrin.Game;

// Asking the time service.
public sealed partial class GameTime
{
    private const string TimePath = "/server/time";
    private const float TimeoutSeconds = 5f;

    // The save keeps Unix seconds in 32 bits.
    private const long LatestTimestamp = int.MaxValue * TimeSpan.MillisecondsPerSecond;

    /// <inheritdoc cref="ServerSettings.Url"/>
    public string m_url = ServerSettings.Url;

    public static bool requesting { get; private set; }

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
        else if (call.Status != 0)
            Log.Error($"{call.Error}\n{call.Body}");
        else // Playing with no network is no fault.
            Log.Trace($"The time service is out of reach, so the device's time serves. {call.Error}");
    }

    private void Adopt(string body)
    {
        if (!long.TryParse(body, CultureInfo.InvariantCulture, out long timestamp)
            || timestamp is < 0 or > LatestTimestamp)
        {
            Log.Error($"The time service's answer is not a time: {body}");
            return;
        }

        m_isValid = true;
        InitTime(timestamp, ZoneOffset);
        if (!m_debug)
            return;

        Log.Error(body);
        Log.Error(Now.ToString(CultureInfo.InvariantCulture));
    }
}
