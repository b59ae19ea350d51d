using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrin.Services;

/// <summary>
/// The version service, answered at once in the process, so that nothing leaves the machine. It speaks a real server's
/// wire format and calls every build current. The time is not asked without a server: the device's clock serves.
/// </summary>
public sealed class LocalServer : IHttpTransport
{
    private const string VersionPath = "/version";
    private const string DataField = "data";

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
        Task.FromResult(request.Url.AbsolutePath switch
        {
            VersionPath => JudgeVersion(request.Form?.GetValueOrDefault(DataField) ?? ""),
            _ => Refuse(HttpStatusCode.NotFound),
        });

    private static HttpReply JudgeVersion(string data)
    {
        try
        {
            Build build = Json.Read<Build>(Encoding.UTF8.GetString(Scramble(Convert.FromBase64String(data))));
            var verdict = new JsonObject { ["succeed"] = true, ["latest"] = build.version };
            return new(Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(verdict.ToJsonString()))));
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return Refuse(HttpStatusCode.BadRequest);
        }
    }

    private static byte[] Scramble(byte[] data)
    {
        byte[] key = Encoding.UTF8.GetBytes(ServerSettings.Key);
        return [.. data.Select((value, i) => (byte)(value ^ key[i % key.Length]))];
    }

    private static HttpReply Refuse(HttpStatusCode status) => new(status.ToString(), (int)status);

    private sealed class Build
    {
        public string version = "";
    }
}
