/*
 * Calls the transport as soon as it is built and turns a bad address or any exception into a
 * failed HttpReply, so reading Reply once IsDone holds does not throw.
 */
namespace Stage;

/// <summary>A GET under way. Disposing it gives up on the reply.</summary>
public sealed class HttpRequest : IDisposable
{
    readonly CancellationTokenSource cancel = new();
    readonly Task<HttpReply> reply;

    internal HttpRequest(HttpTransport transport, string url, TimeSpan timeout) =>
        reply = Send(transport, url, timeout);

    public bool IsDone => reply.IsCompleted;

    public HttpReply Reply => IsDone ? reply.Result : throw new InvalidOperationException("The request is not done.");

    public void Dispose() => cancel.Cancel();

    async Task<HttpReply> Send(HttpTransport transport, string url, TimeSpan timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.None($"\"{url}\" is not a web address.");
        try
        {
            // WaitAsync ends the wait at the time-out or on Dispose, even where the transport
            // ignores its token.
            return await transport(address, cancel.Token).WaitAsync(timeout, cancel.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // A time-out ends only the wait; this tells the transport to stop too.
            cancel.Cancel();
            return HttpReply.None(error.Message);
        }
    }
}
