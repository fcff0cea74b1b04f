namespace Stage;

/// <summary>Carries out one GET. Throwing means that no reply came.</summary>
public delegate Task<HttpReply> HttpTransport(Uri address, CancellationToken cancel);

/// <summary>Web requests that a routine can wait for by polling <see cref="HttpRequest.IsDone"/>.</summary>
public static class Http
{
    const int LargestBody = 16 << 20;

    static readonly Lazy<HttpClient> Client = new(() =>
        new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody }
    );

    /// <summary>The network, unless the host puts something else here.</summary>
    public static HttpTransport Transport { get; set; } = OverNetwork;

    /// <summary>Starts a request. It never throws: every failure, a bad address too, ends as a failed reply.</summary>
    public static HttpRequest Get(string url, float timeoutSeconds = 30) =>
        new(Transport, url, TimeSpan.FromSeconds(timeoutSeconds));

    public static Task<HttpReply> OverNetwork(Uri address, CancellationToken cancel) =>
        // Finding the proxy and setting up the connection can block, so none of it starts on the frame's thread.
        Task.Run(
            async () =>
            {
                using var response = await Client.Value.GetAsync(address, cancel);
                var headers = response
                    .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                    .Select(header => (header.Key, header.Value.ToString()));
                return new HttpReply(
                    (int)response.StatusCode,
                    await response.Content.ReadAsStringAsync(cancel),
                    [.. headers]
                );
            },
            cancel
        );
}
