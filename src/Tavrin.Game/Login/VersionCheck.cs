namespace Tavrin.Game;

/// <summary>Asks the version service until it answers, and offers or demands an update if it names one.</summary>
public sealed class VersionCheck : Launcher.Task
{
    private const string UpdateLabel = "更新";
    private const string SkipLabel = "跳过";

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

    private static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static IEnumerator Follow(Net.VersionResponse reply)
    {
        bool updating = !reply.succeed;
        if (updating)
            yield return Loading.MsgTip("版本过低，请更新到：" + reply.latest, UpdateLabel);
        else if (!string.IsNullOrEmpty(reply.update))
            yield return Loading.MsgTip("有新版：" + reply.latest, UpdateLabel, SkipLabel, ok => updating = ok);

        if (!updating)
            yield break;

        // No browser opens such an address, so the player would wait for ever. An update that may be skipped is.
        if (!IsWebAddress(reply.update))
        {
            Log.Warning($"The update's address is not a web address: {reply.update}");
            yield return Loading.MsgTip("更新地址无效：" + reply.update, reply.succeed ? SkipLabel : UpdateLabel);
            if (reply.succeed)
                yield break;
        }

        // The player has left to install another build, so this one goes no further.
        App.OpenUrl(reply.update ?? "");
        while (true)
            yield return null;
    }
}
