/*
 * Runs HttpRequest over real loopback connections, with the test playing the server. Listen gives
 * a listener and its address, and Await polls until the request is done and returns its reply.
 * Each failure must come back as a reply with status 0 rather than as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stage.Tests;

public sealed class HttpTests
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void AReplyCarriesItsStatusHeadersAndText(int status, bool succeeded)
    {
        using var server = Listen(out var url);
        using var request = new HttpRequest(Http.OverNetwork, url, TimeSpan.FromSeconds(20));
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the request's headers, or to the end of the stream
        // if the client hangs up.
        while (reader.ReadLine() is not ("" or null)) { }
        client
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nDate: Mon, noon\r\nContent-Length: 2\r\n\r\nhi"));

        var reply = Await(request);
        Assert.Equal((status, succeeded, "hi"), (reply.Status, reply.Succeeded, reply.Text));
        // The date is not a valid one and the name differs in case: the header must be found
        // anyway and handed over as plain text.
        Assert.Equal("Mon, noon", reply.Header("date"));
        Assert.Null(reply.Header("age"));
    }

    [Fact]
    public void SilenceARefusalAndABadAddressEndWithoutAReply()
    {
        // Nobody accepts or answers on this listener, so only the request's time limit can end the
        // wait.
        using var silent = Listen(out var silentUrl);
        // Disposing the listener at once leaves an address where a connection is refused.
        Listen(out var closedUrl).Dispose();
        foreach (var url in new[] { silentUrl, closedUrl, "file:///secrets", "" })
        {
            using var request = new HttpRequest(Http.OverNetwork, url, TimeSpan.FromSeconds(0.2));
            Assert.True(Await(request) is { Status: 0, Succeeded: false });
        }
    }

    static TcpListener Listen(out string url)
    {
        // Port 0 lets the system choose a free one, which LocalEndpoint tells once the server has
        // started.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}/";
        return server;
    }

    static HttpReply Await(HttpRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 20_000));
        return request.Reply;
    }
}
