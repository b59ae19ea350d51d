namespace Tavrin.Game;

/// <summary>Asks the version service until it answers, and offers or demands an update if it names one.</summary>
public sealed class VersionCheck : Launcher.Task
{
    private const string UpdateLabel = "更新";

    public override IEnumerator Execute()
    {
        Loading.SetStepInfo("版本检查...");
        while (true)
        {
            Net.Task<Net.VersionResponse> request = Net.instance!.Check();
            yield return request;
            if (request.result is { } reply)
            {
                yield return Follow(reply);
                yield break;
            }

            yield return Loading.MsgTip("网络异常检查网络后重试！", "重试");
        }
    }

    private static IEnumerator Follow(Net.VersionResponse reply)
    {
        bool updating = !reply.succeed;
        if (updating)
            yield return Loading.MsgTip("版本过低，请更新到：" + reply.latest, UpdateLabel);
        else if (!string.IsNullOrEmpty(reply.update))
            yield return Loading.MsgTip("有新版：" + reply.latest, UpdateLabel, "跳过", ok => updating = ok);

        if (!updating)
            yield break;

        // The player has left to install another build, so this one goes no further.
        App.OpenUrl(reply.update ?? "");
        while (true)
            yield return null;
    }
}
