namespace Tavrin.Game.Tests;

/// <summary>Writes down every message of the hub, as its name and arguments.</summary>
public sealed class HubRecorder
{
    private readonly List<string> heard = [];

    public HubRecorder()
    {
        foreach (MsgType type in Enum.GetValues<MsgType>())
            Hub.Add(type, (_, args) => heard.Add(string.Join(' ', [type, .. args])));
    }

    /// <summary>The messages since the last call, with "; " between them.</summary>
    public string Take()
    {
        string text = string.Join("; ", heard);
        heard.Clear();
        return text;
    }
}
