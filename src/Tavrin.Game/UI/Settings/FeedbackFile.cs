using System.Globalization;
using System.Text.Json;

namespace Tavrin.Game;

/// <summary>
/// Keeps the players' feedback in the data folder, a line of JSON for each message. The writing is done away from
/// the main thread, one message after another, so that a slow disk never holds up a step.
/// </summary>
public static class FeedbackFile
{
    public const string Name = "feedback.jsonl";

    private static readonly object Gate = new();
    private static Task writing = Task.CompletedTask;

    public static string Path => System.IO.Path.Combine(App.DataFolder, Name);

    /// <summary>Finishes once every message given so far has been written, or has failed to be.</summary>
    public static Task Written
    {
        get
        {
            lock (Gate)
                return writing;
        }
    }

    public static void Append(string text, string userId)
    {
        string line = JsonSerializer.Serialize(new
        {
            time = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            user = userId,
            version = App.Version,
            text,
        }) + "\n";
        string path = Path;
        lock (Gate)
            writing = writing.ContinueWith(_ => Write(path, line), TaskScheduler.Default);
    }

    private static void Write(string path, string line)
    {
        try
        {
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Logged from any thread, the warning reaches the listeners on the main one.
            Log.Warning($"Could not keep the feedback in {path}: {exception.Message}");
        }
    }
}
