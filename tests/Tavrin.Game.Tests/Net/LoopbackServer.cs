/*
 * Receive accepts a connection and keeps its socket, and Answer replies on that socket, so a call
 * to Receive has to come before the first Answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrin.Game.Tests;

/// <summary>An HTTP server on a real socket, which the test works by hand: take a request, then answer or not.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? client;

    public LoopbackServer() => listener.Start();

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>Waits for the next request and reads all of it.</summary>
    public (string Head, string Body) Receive()
    {
        // Polling first turns a missing request into a failed assertion instead of an endless wait
        // in AcceptSocket.
        Assert.True(listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        client?.Dispose();
        client = listener.AcceptSocket();
        // The stream does not own the socket, so disposing it here leaves the connection open for
        // Answer.
        using var stream = new NetworkStream(client) { ReadTimeout = (int)Patience.TotalMilliseconds };
        using var reader = new StreamReader(stream, Encoding.Latin1);

        var head = new StringBuilder();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Append(line).Append('\n');
        // Latin-1 gives one character per byte, so the header's byte count is also the number of
        // characters to read.
        var body = new char[int.Parse(Regex.Match(head.ToString(), @"Content-Length: (\d+)").Groups[1].Value)];
        reader.ReadBlock(body);
        return (head.ToString(), new string(body));
    }

    public void Answer(string body, int status = 200)
    {
        string reply = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        // This overload hands back a socket error instead of throwing, so a client that has hung
        // up does not fail the test.
        client!.Send(Encoding.ASCII.GetBytes(reply), SocketFlags.None, out _);
    }

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }
}
