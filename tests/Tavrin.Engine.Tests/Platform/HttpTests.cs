/*
 * Exercises Http calls over transports that the tests swap in. Use restarts the world, as the
 * transport is given at its start. Service answers from inside the process, for tests that move
 * time by Step and Run; the socket test instead uses the network transport and plays the server by
 * hand on a loopback port.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.Engine.Tests;

public sealed class HttpTests : WorldTest
{
    [Fact]
    public void AnAnswerFromInsideTheProcessResumesTheRoutineInTheNextStep()
    {
        // The reply's task is complete as soon as it is returned, and one step must be enough for
        // the waiting routine to read it. The path is echoed as the body.
        Use(new Service(request => Task.FromResult(new HttpReply(request.Url.AbsolutePath))));
        string? body = null;
        Routine.Start(Ask());
        Step();
        Assert.Equal("/time", body);

        IEnumerator Ask()
        {
            HttpCall call = Http.Get("http://local/time", 5);
            yield return call;
            body = call.Body;
        }
    }

    [Fact]
    public void SilenceTimesOutByTheWorldsClock()
    {
        // This task never completes, so only the limit of 5 seconds can end the call: it is open
        // at 4.9 and done by 5.1.
        Use(new Service(_ => new TaskCompletionSource<HttpReply>().Task));
        HttpCall call = Http.Get("http://local/", 5);
        Run(4.9);
        Assert.False(call.IsDone);
        Run(0.2);
        Assert.True(call.IsDone);
        Assert.Contains("timeout", call.Error);
    }

    /// <summary>
    /// The call comes back already finished with its error, without a step of the world.
    /// </summary>
    [Theory]
    [InlineData("http://local/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void NoConnectionOrABadAddressIsAnErrorAndNotAnException(string url) =>
        Assert.True(Http.Get(url, 5) is { IsDone: true, Error: not null });

    /// <summary>
    /// A 503 is an error but keeps its body of 10; a reply one byte over the limit is an error with
    /// an empty body.
    /// </summary>
    [Theory]
    [InlineData(200, 10, true, 10)]
    [InlineData(503, 10, false, 10)]
    [InlineData(200, NetworkTransport.MaxReplyBytes + 1, false, 0)]
    public void AFormGoesOverARealSocket(int status, int replyLength, bool succeeds, int bodyLength)
    {
        Use(new NetworkTransport());
        // Port 0 lets the system pick a free one, which LocalEndpoint then supplies to the
        // address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var form = new Dictionary<string, string> { ["data"] = "a+b=" };
        HttpCall call = Http.Post($"http://{listener.LocalEndpoint}/version", form, 30);

        // AcceptSocket alone would wait forever if no connection came; polling first turns that
        // into a failed test.
        Assert.True(listener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using Socket socket = listener.AcceptSocket();
        socket.ReceiveTimeout = 30_000;
        string request = "";
        var buffer = new byte[4096];
        // One receive may bring only part of the request. The form's last character, "=", is sent
        // as %3D, which marks the end; a count of 0 means that the other side closed.
        while (!request.EndsWith("%3D", StringComparison.Ordinal) && socket.Receive(buffer) is > 0 and int count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        string reply = $"HTTP/1.1 {status} X\r\nContent-Length: {replyLength}\r\n\r\n{new string('x', replyLength)}";
        // This overload hands back a socket error instead of throwing, as the client may hang up
        // before an oversized reply is fully sent.
        socket.Send(Encoding.ASCII.GetBytes(reply), SocketFlags.None, out _);

        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(30)));
        Assert.Matches(@"(?s)^POST /version .*x-www-form-urlencoded.*\r\n\r\ndata=a%2Bb%3D$", request);
        Assert.Equal((succeeds, bodyLength), (call.Error is null, call.Body.Length));
    }

    private static void Use(IHttpTransport transport)
    {
        World.Stop();
        World.Start(new WorldSetup { Transport = transport });
    }

    private sealed class Service(Func<HttpRequest, Task<HttpReply>> answer) : IHttpTransport
    {
        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) => answer(request);
    }
}
