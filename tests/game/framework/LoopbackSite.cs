/*
 * Answers the game's HTTP requests from the test's own thread. The caller starts requests to
 * Address and then calls ServeUntil, which takes turns between serving one waiting connection and
 * stepping the game until the caller's condition holds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>A web server on loopback that answers each request by its path and query.</summary>
sealed class LoopbackSite : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address can give once the listener has
    /// started.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly Func<string, (int Status, string Body)> _answer;

    public LoopbackSite(Func<string, (int Status, string Body)> answer)
    {
        _answer = answer;
        _listener.Start();
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>Answers requests and steps the game, whose clock stands still meanwhile.</summary>
    public void ServeUntil(Player player, Func<bool> done)
    {
        var (frame, end) = (player.FrameSeconds, Environment.TickCount64 + 30_000);
        player.FrameSeconds = 0;
        while (!done())
        {
            Assert.True(Environment.TickCount64 < end, "The requests did not end.");
            // Accepting with nothing pending would block this thread, and the game could no longer
            // step to send its request.
            if (_listener.Pending())
                Serve();
            Thread.Sleep(1);
            player.Step();
        }
        player.FrameSeconds = frame;
    }

    public void Dispose() => _listener.Dispose();

    void Serve()
    {
        using var client = _listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // The second word of a request line such as "GET /a?b=1 HTTP/1.1" is the path with its
        // query.
        var (status, body) = _answer(reader.ReadLine()!.Split(' ')[1]);
        while (reader.ReadLine() is not ("" or null)) { }
        // No length is sent; closing the connection on return marks the end of the body.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"));
    }
}
