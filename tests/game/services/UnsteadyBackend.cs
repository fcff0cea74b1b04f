/*
 * Plays a faulty game server over plain sockets, so that tests can see how the game copes with
 * errors, silence, noise and delay. The constructor starts a listening thread, which hands each
 * connection to a thread of its own; that thread reads one request, acts by the way given, and
 * closes the connection unless the way is to hang. Hung connections stay open until Dispose. The
 * lock on _held guards _waiting too, since serving threads add to both while the test's thread
 * reads or clears.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Vellmor.Tests;

/// <summary>A backend on loopback, on threads of its own, that answers every request in one bad way, or late.</summary>
sealed class UnsteadyBackend : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several backends can run at once.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly HttpClient _forward = new();
    readonly List<TcpClient> _held = [];
    readonly List<(DateTime At, string Operation)> _waiting = [];
    readonly string _way;
    readonly Uri? _behind;
    int _requests;

    /// <param name="way">"throws", "hangs", "garbage", "hangs after the first", "answers hollow successes" (each with
    /// nothing in it, but a configuration that lets the game in), or "late" (which passes each request on to
    /// <paramref name="behind"/> a second late).</param>
    public UnsteadyBackend(string way, Uri? behind = null)
    {
        (_way, _behind) = (way, behind);
        _listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>
    /// The port is known here because the constructor has already started the listener.
    /// </summary>
    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>How many requests but polls it has left unanswered that came before <paramref name="moment"/>.</summary>
    public int LeftWaitingBefore(DateTime moment)
    {
        // The times held are UTC and comparing DateTime values ignores their kind, so the moment
        // passed in has to be UTC as well.
        lock (_held)
            return _waiting.Count(held => held.At < moment && held.Operation is not ("Ping" or "CheckDuplicate"));
    }

    public void Dispose()
    {
        // Stopping the listener makes the waiting accept throw, which is how Listen comes to its
        // end.
        _listener.Stop();
        lock (_held)
            _held.ForEach(client => client.Dispose());
        _forward.Dispose();
    }

    void Listen()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (SocketException) { }
        catch (ObjectDisposedException) { }
    }

    void Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = ReadBody(stream);
            // Requests are served side by side, so the count is raised atomically and just one
            // thread sees 1.
            var first = Interlocked.Increment(ref _requests) == 1;
            switch (_way)
            {
                case "hangs":
                // The condition belongs to this label alone: "hangs" takes every request, while
                // here the first one goes on to the next case and gets an answer.
                case "hangs after the first" when !first:
                    lock (_held)
                    {
                        _held.Add(client);
                        _waiting.Add((DateTime.UtcNow, OperationOf(request)));
                    }
                    // Returning skips the Dispose below, so the client is left with an open
                    // connection and no reply.
                    return;
                case "hangs after the first":
                    Answer(stream, 200, """{"status":"success","errorCode":"","values":{}}"""u8.ToArray());
                    break;
                case "answers hollow successes":
                    // The raw string keeps \n as two characters, which a JSON reader then turns
                    // into a line break between the settings.
                    var values = request.Contains("LoadPublicStorage", StringComparison.Ordinal)
                        ? """{"StorageValue":"minVersion_Android:0.0.1\ninspectingMode:False\ninspectingTerminationUTCTime:2031-03-12 11:30"}"""
                        : "{}";
                    Answer(
                        stream,
                        200,
                        Encoding.UTF8.GetBytes($$"""{"status":"success","errorCode":"","values":{{values}}}""")
                    );
                    break;
                case "throws":
                    Answer(stream, 500, []);
                    break;
                case "garbage":
                    var noise = new byte[300];
                    new Random(_requests).NextBytes(noise);
                    Answer(stream, 200, noise);
                    break;
                case "late":
                    Thread.Sleep(1000);
                    // Blocking on Result holds up just this request's thread. This way needs the
                    // behind address, since the request is posted there.
                    using (var content = new StringContent(request, Encoding.UTF8, "application/json"))
                    using (var reply = _forward.PostAsync(new Uri(_behind!, "v1"), content).Result)
                        Answer(stream, (int)reply.StatusCode, reply.Content.ReadAsByteArrayAsync().Result);
                    break;
            }
            client.Dispose();
        }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
    }

    static string OperationOf(string request)
    {
        try
        {
            using var json = JsonDocument.Parse(request);
            return json.RootElement.GetProperty("operation").GetString() ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
        catch (KeyNotFoundException)
        {
            return "";
        }
    }

    static string ReadBody(NetworkStream stream)
    {
        var head = new StringBuilder();
        // Reading byte by byte stops right after the blank line and leaves the body in the stream;
        // a negative byte means the client closed early.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head.Append((char)(stream.ReadByte() is >= 0 and var next ? next : throw new IOException("Cut short.")));
        // Without a Content-Length header this is 0, so the body is empty and OperationOf gives ""
        // for it.
        var length = head.ToString()
            .Split("\r\n")
            .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length:".Length..].Trim()))
            .SingleOrDefault();
        var body = new byte[length];
        stream.ReadExactly(body);
        return Encoding.UTF8.GetString(body);
    }

    static void Answer(NetworkStream stream, int status, byte[] body)
    {
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} X\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        stream.Write(body);
    }
}
