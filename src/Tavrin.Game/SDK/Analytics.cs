using System.Text;

namespace Tavrin.Game;

/// <summary>Hands the game's events to the platform, and tells it what the player owns whenever it asks.</summary>
public sealed partial class Analytics : Component
{
    private static readonly (string Name, Func<GameData, int> Read)[] Common =
    [
        Count(ItemId.Gold),
        Count(ItemId.Diamond),
        Count(ItemId.Tokens),
        Count(ItemId.Technology),
        Count((int)ItemType.Bricks),
        Count((int)ItemType.Girder),
        Count((int)ItemType.Blueprint),
        Count(ItemId.AdTicket),
        ("gamelevel", data => data.level),
    ];

    // The platform asks on threads of its own, so it gets a copy that the main thread keeps fresh, under a lock.
    private static readonly int[] Snapshot = new int[Common.Length];
    private static readonly Dictionary<string, object> args = [];
    private static readonly StringBuilder builder = new();

    // One for each asking thread, which goes on reading it after the lock is released.
    [ThreadStatic]
    private static Dictionary<string, object>? args2;

    // Kept, since an error may be reported while GameData is loading, and asking for it then would load it again.
    private static GameData? player;

    static Analytics() => World.OnReset(() =>
    {
        player = null;
        lock (Snapshot)
            Array.Clear(Snapshot);
    });

    /// <summary>Sends an event to each of the platform's three receivers. Without a platform it goes nowhere.</summary>
    public static void SendEvent(string name, Dictionary<string, object> properties)
    {
        if (OskellSDK.instance is not { } platform)
            return;

        TakeSnapshot();
        platform.TrackCustomEvent(name);
        platform.FirebaseAnalytics(name, properties);
        platform.Track(name, properties);
    }

    /// <summary>The common properties, as of the last step or event. Any thread may ask.</summary>
    public static Dictionary<string, object> OnCommonEvent()
    {
        args2 ??= [];
        args2.Clear();
        lock (Snapshot)
        {
            for (int i = 0; i < Common.Length; i++)
                args2.Add(Common[i].Name, Snapshot[i]);
        }

        return args2;
    }

    /// <summary>Shows an event in the log, for debugging.</summary>
    public static void PrintEvent(string name, Dictionary<string, object> properties)
    {
        builder.Clear().Append(name).Append("  : {");
        builder.AppendJoin(", ", properties.Select(property => $"{property.Key} = {property.Value}"));
        Log.Warning(builder.Append('}').ToString());
    }

    protected override void OnStarted()
    {
        player = GameData.Instance;
        TakeSnapshot();
        OskellSDK.instance?.SuperPropertiesListener(OnCommonEvent);
        init(0);
    }

    protected override void LateUpdate() => TakeSnapshot();

    private static (string, Func<GameData, int>) Count(int id) => ($"item_{id}_num", data => data.GetItemNum(id));

    private static void TakeSnapshot()
    {
        if (player is null)
            return;

        lock (Snapshot)
        {
            for (int i = 0; i < Common.Length; i++)
                Snapshot[i] = Common[i].Read(player);
        }
    }

    private static void Send(string name, params ReadOnlySpan<(string Name, object Value)> properties)
    {
        args.Clear();
        foreach ((string key, object value) in properties)
            args.Add(key, value);
        SendEvent(name, args);
    }
}
