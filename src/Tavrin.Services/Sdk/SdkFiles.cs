namespace Tavrin.Services;

/// <summary>The files that the <see cref="LocalSdk"/> keeps in its storage.</summary>
public static class SdkFiles
{
    public const string UserId = "user-id.txt";
    public const string CloudSave = "cloud-save.txt";
    public const string Orders = "orders.txt";
    public const string Events = "analytics.jsonl";
    public const string OlderEvents = "analytics.previous.jsonl";

    /// <summary>The size at which <see cref="Events"/> takes the place of <see cref="OlderEvents"/>.</summary>
    public const int EventBytes = 512 * 1024;
}
